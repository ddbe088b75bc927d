using System.Net;
using GameData;
using Platform.Net;
using Platform.Widgets;
using Screens.Editor;
using Screens.Exchange;
using Screens.UI;
using Simulation;

namespace Tests.Screens;

public sealed class ExchangeTests : IDisposable
{
    private const string Title = "\"Łódź\" <b>{0}</b> \\";
    private const HttpStatusCode Ok = HttpStatusCode.OK, Unreachable = 0;

    public void Dispose() => Environment.SetEnvironmentVariable(Web.AddressVariable, null);

    [Fact]
    public void One_player_registers_and_uploads_and_a_second_downloads_and_plays()
    {
        using var service = new RunningService();
        Environment.SetEnvironmentVariable(Web.AddressVariable, service.Address.TrimEnd('/'));
        using (var anna = Register("Anna", WithMission))
        {
            anna.Click("UploadButton");
            anna.UntilReply(() => anna.TextOf("UploadButton") == "Uploaded");
            Assert.Equal("", SaveSystem.Load().Missions.Single().Author);
            Assert.DoesNotContain(anna.LogLines, line => line.Contains("horse"));

            anna.Click("LogInButton");
            Assert.False(anna.Find<Widget>("DownloadButton").Active);
            Assert.Equal("local mission", anna.TextOf("MissionAuthor"));
            using var afterLogout = Http.Post(Web.BackendURL + "UploadMission.php", ("user", "Anna"));
            anna.UntilReply(() => afterLogout.Reply != null);
            Assert.Equal((int)HttpStatusCode.Unauthorized, afterLogout.Reply!.Status);
        }

        using var bert = Register("Bert", () => { });
        bert.Click("DownloadButton");
        bert.UntilReply(bert.IsShown<RemoteMissionItem>);
        Assert.Equal((Title, "Anna"), (bert.TextOf("missionName"), bert.TextOf("authorName")));
        bert.Click("downloadButton");
        bert.UntilReply(bert.IsShown<MapMissionItem>);
        Assert.False(bert.Find<Widget>("UploadButton").ActiveInHierarchy);

        bert.Click("BackButton", "PlayGameButton", "NewButton", "SingleButton", "U_1", "NextButton", "NextButton", "PlayButton");
        bert.UntilScene(GameController.MainScene);
        Assert.Equal(Title, bert.Boat.Mission.Data.Title);
    }

    [Theory]
    [InlineData(Ok, "{}", Web.ServerError)]
    [InlineData(Ok, "", Web.ServerError)]
    [InlineData(Ok, "<html>", Web.ServerError)]
    [InlineData(Ok, """{"userId":99999999999}""", Web.ServerError)]
    [InlineData(Ok, """{"userId":-1,"errorMessage":"<b>{0}"}""", "<b>{0}")]
    [InlineData(HttpStatusCode.NotFound, """{"userId":1}""", Web.ServerError)]
    [InlineData(Unreachable, "", Web.ConnectionError)]
    public void A_login_that_is_not_accepted_says_so(HttpStatusCode status, string body, string message)
    {
        using var game = AtHome("Login.php", status, body);

        game.TryToLogIn("Anna");

        var line = game.Find<Label>("LoginPanel/errorMessage");
        game.UntilReply(() => line.Active);
        Assert.Equal((message, false, false), (line.Text, line.Rich, Web.isLogged));
    }

    [Theory]
    [InlineData("", "12345678", "1234567", "Passwords are different!")]
    [InlineData("", "1234567", "1234567", "Password too short (minimum 8 chars)!")]
    [InlineData("", "12345678", "12345678", "Provide login and password")]
    public void An_unfit_registration_is_not_sent(string name, string password, string repeated, string message)
    {
        using var game = AtHome("Register.php", Ok, """{"userId":1}""");

        game.TryToRegister(name, password, repeated);

        Assert.Equal(message, game.TextOf("RegisterPanel/errorMessage"));
        Assert.Empty(game.Network.Asked);
        Assert.Equal([false, true, true], game.Shown<TextInput>().Select(input => input.Masked));
    }

    [Fact]
    public void A_reply_that_comes_after_its_screen_was_left_is_dropped()
    {
        using var game = AtHome("Login.php", Ok, """{"userId":1}""");
        var held = new TaskCompletionSource();
        game.Network.Delay = held.Task;
        game.TryToLogIn("Anna");
        game.UntilReply(() => game.Network.Asked.Count == 1);

        game.Click("LoginPanel/backButton");
        game.Network.Delay = Task.CompletedTask;
        held.SetResult();
        game.TryToRegister("Bert");
        game.UntilReply(() => game.Find<Label>("RegisterPanel/errorMessage").Active);

        Assert.False(Web.isLogged);
    }

    [Theory]
    [InlineData(HttpStatusCode.Forbidden, Web.ServerError)]
    [InlineData(Unreachable, Web.ConnectionError)]
    public void A_failed_upload_says_so_and_can_be_tried_again(HttpStatusCode status, string message)
    {
        using var game = LoggedIn("UploadMission.php", status, "");

        game.Click("UploadButton");

        Assert.Equal(message, Popup(game));
        game.Click("PopupPanel/CloseButton", "UploadButton");
    }

    [Theory]
    [InlineData("""{"Code":"U_2"}""", Web.ServerError)]
    [InlineData("\"[1]\"", "cannot be played")]
    [InlineData("""
        "{\"Code\":\"U_2\",\"StartSector\":\"Atlantis\"}"
        """, "not on the chart")]
    [InlineData("""
        "{\"Code\":\"M1\",\"StartSector\":\"N75\"}"
        """, "built-in")]
    [InlineData("""
        "{\"Code\":\"u_1\",\"StartSector\":\"N75\"}"
        """, Web.ServerError)]
    [InlineData(null, Web.ConnectionError)]
    public void A_hostile_download_is_refused_and_nothing_is_written(string? body, string told)
    {
        using var game = LoggedIn("GetMissionData.php", Ok, body ?? new string(' ', 9 << 20));
        OpenList(game, new RemoteMissionInfo { id = "1&admin=1 #", code = "U_2" });

        game.Click("downloadButton");

        Assert.Contains(told, Popup(game));
        Assert.Equal("?id=1%26admin%3D1%20%23", game.Network.Asked[^1].Query);
        Assert.Single(SaveSystem.Load().Entries);
    }

    [Theory]
    [InlineData(Unreachable, "", Web.ConnectionError)]
    [InlineData(HttpStatusCode.InternalServerError, "{}", Web.ConnectionError)]
    [InlineData(Ok, """{"missions":[null]}""", Web.ServerError)]
    public void A_list_that_does_not_come_says_so(HttpStatusCode status, string body, string message)
    {
        using var game = LoggedIn("GetMissions.php", status, body);

        game.Click("DownloadButton");

        Assert.Equal(message, Popup(game));
    }

    [Fact]
    public void A_long_list_sorts_filters_by_prefix_and_offers_only_what_is_not_owned()
    {
        using var game = LoggedIn("", Unreachable, "");
        OpenList(game, [.. Enumerable.Range(1, 5000).Select(i => new RemoteMissionInfo { code = $"U_{i}", name = $"Patrol {i:0000}" })]);
        string[] Names() => [.. game.Shown<RemoteMissionItem>().Select(row => row.Descendants<Label>().First().Text)];
        Assert.False(game.Find<RemoteMissionItem>().Find("downloadButton")!.Active);
        Assert.InRange(game.Find<DownloadPanel>().Descendants<RemoteMissionItem>().Count(), 1, 20);

        game.Click("NameSort", "NameSort");
        Assert.Equal("Patrol 5000", Names()[0]);
        game.Fill("FilterText", "Patrol 000");
        Assert.Equal(["Patrol 0001", "Patrol 0002"], Names()[..2]);
        game.Fill("FilterText", "000");
        Assert.Empty(Names());
    }

    [Fact]
    public void Saving_a_mission_while_logged_in_takes_it_over_under_a_new_code()
    {
        using var game = LoggedIn("", Unreachable, "");

        game.Click("EditButton", "SaveButton");

        var mission = SaveSystem.Load().Missions.Single();
        Assert.Equal("Anna", mission.Author);
        Assert.NotEqual("U_1", mission.Code);
    }

    private static void WithMission() =>
        SaveSystem.Save(new UserMissionData { Code = "U_1", Title = Title, StartSector = "N75", Convoys = [new ConvoyData()] });

    private static GameDriver Register(string name, Action prepare)
    {
        var game = new GameDriver(adjust: host => host with { Http = null });
        prepare();
        game.Click("MissionEditorButton");
        game.TryToRegister(name);
        game.UntilReply(() => Web.isLogged);
        return game;
    }

    private static GameDriver AtHome(string endpoint, HttpStatusCode status, string body)
    {
        var game = new GameDriver();
        if (status != Unreachable)
            game.Network.Replies[endpoint] = (status, body);
        WithMission();
        game.Click("MissionEditorButton");
        return game;
    }

    private static GameDriver LoggedIn(string endpoint, HttpStatusCode status, string body)
    {
        var game = AtHome(endpoint, status, body);
        game.Network.Replies["Login.php"] = (Ok, """{"userId":1}""");
        game.TryToLogIn("Anna");
        game.UntilReply(() => Web.isLogged);
        return game;
    }

    private static void OpenList(GameDriver game, params RemoteMissionInfo[] missions)
    {
        game.Network.Replies["GetMissions.php"] = (Ok, Json.Write(new RemoteMissionList { missions = missions }));
        game.Click("DownloadButton");
        game.UntilReply(game.IsShown<RemoteMissionItem>);
    }

    private static string Popup(GameDriver game)
    {
        game.UntilReply(game.IsShown<PopupPanel>);
        return game.TextOf("PopupPanel/MessageText");
    }
}
