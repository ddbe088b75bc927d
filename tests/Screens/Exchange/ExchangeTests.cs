/*
 * Plays the mission exchange from the player's side: screens are clicked through a GameDriver, and
 * labels, popups, stored missions and requests are checked. One group of tests talks over real
 * sockets to a RunningService or a mute listener, found through the Web.AddressVariable
 * environment variable; the others take replies scripted in game.Network. Register serves the
 * first group, while AtHome, LoggedIn and OpenList build on one another for the second, each
 * leaving the game one screen further on. Replies arrive asynchronously, so a test waits with
 * UntilReply before it looks at what a reply changes. The address variable is shared by the whole
 * process and is cleared after each test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using GameData;
using Platform.Files;
using Platform.Net;
using Platform.Widgets;
using Screens.Editor;
using Screens.Exchange;
using Screens.UI;
using Simulation;

namespace Tests.Screens;

public sealed class ExchangeTests : IDisposable
{
    /// <summary>
    /// Quotes and a backslash must survive JSON escaping, the letters beyond ASCII must survive
    /// encoding, and the tag and the placeholder must be taken for plain text by markup and
    /// formatting.
    /// </summary>
    private const string Title = "\"Łódź\" <b>{0}</b> \\";
    /// <summary>
    /// Zero is no HTTP status; AtHome takes it as a sign to script no reply for the endpoint, which
    /// the game then reports as a failed connection.
    /// </summary>
    private const HttpStatusCode Ok = HttpStatusCode.OK, Unreachable = 0;

    /// <summary>
    /// Setting null removes the variable. xUnit makes a new instance for each test case and
    /// disposes it afterwards, so no address of a stopped service reaches the next case.
    /// </summary>
    public void Dispose() => Environment.SetEnvironmentVariable(Web.AddressVariable, null);

    /// <summary>
    /// The two players run one after the other, Anna's driver being disposed before Bert's is made,
    /// so the mission reaches Bert through the service's database.
    /// </summary>
    [Fact]
    public void One_player_registers_and_uploads_and_a_second_downloads_and_plays()
    {
        using var service = new RunningService();
        Environment.SetEnvironmentVariable(Web.AddressVariable, service.Address.TrimEnd('/'));
        using (var anna = Register("Anna", WithMission))
        {
            anna.Click("UploadButton");
            anna.UntilReply(() => anna.TextOf("UploadButton") == "Uploaded");
            // The upload stamps the author on the copy that it sends; the mission in Anna's own
            // file keeps its empty author.
            Assert.Equal("", SaveSystem.Load().Missions.Single().Author);
            // The word is part of the password that Anna registers with, so a line that held it
            // would show that the form's fields reach the log.
            Assert.DoesNotContain(anna.LogLines, line => line.Contains("horse"));

            // While a player is logged in, this button logs out. The button changes nothing in the
            // database until the request arrives, hence the wait for the sessions table to empty.
            anna.Click("LogInButton");
            anna.UntilReply(() => (long)service.Sql("SELECT count(*) FROM sessions")! == 0);
            Assert.False(anna.Find<Widget>("DownloadButton").Active);
            Assert.Equal("local mission", anna.TextOf("MissionAuthor"));
            // Naming a user in the form is not enough: without a session the service answers 401.
            using var afterLogout = Http.Post(Web.BackendURL + "UploadMission.php", ("user", "Anna"));
            anna.UntilReply(() => afterLogout.Reply != null);
            Assert.Equal((int)HttpStatusCode.Unauthorized, afterLogout.Reply!.Status);
        }

        // Bert saves nothing beforehand, so the mission item that appears later comes from his
        // download.
        using var bert = Register("Bert", () => { });
        bert.Click("DownloadButton");
        bert.UntilReply(bert.IsShown<RemoteMissionItem>);
        Assert.Equal((Title, "Anna"), (bert.TextOf("missionName"), bert.TextOf("authorName")));
        bert.Click("downloadButton");
        bert.UntilReply(bert.IsShown<MapMissionItem>);
        // Bert is logged in, yet a mission by another author offers him no upload.
        Assert.False(bert.Find<Widget>("UploadButton").ActiveInHierarchy);
        // Of the list and the mission, only their size.
        Assert.DoesNotContain(bert.LogLines, line => line.Contains("Łódź") || line.Contains("StartSector"));
        // The pattern asks for a size that starts with a digit from 1 to 9, so an empty reply,
        // logged as 0 bytes, would not match.
        Assert.Contains(bert.LogLines, line => Regex.IsMatch(line, @"^GetMissions\.php: 200, [1-9][0-9]+ bytes$"));
        Assert.Contains(bert.LogLines, line => Regex.IsMatch(line, @"^GetMissionData\.php\?id=1: 200, [1-9][0-9]+ bytes$"));

        bert.Click("BackButton", "PlayGameButton", "NewButton", "SingleButton", "U_1", "NextButton", "NextButton", "PlayButton");
        bert.UntilScene(GameController.MainScene);
        Assert.Equal(Title, bert.Boat.Mission.Data.Title);
        Assert.Contains($"selected mission: U_1, \"{Title}\"", bert.LogLines);
    }

    [Fact]
    public void The_exchanges_own_words_are_shown_for_the_pages_it_has_not_and_for_too_many_tries()
    {
        // One sign-in a minute is enough to tell the three answers apart: the try at the wrong
        // page does not count, the second uses up the allowance, and the third is turned away.
        using var service = new RunningService("--SignInsPerMinute=1");
        Environment.SetEnvironmentVariable(Web.AddressVariable, service.Address + "elsewhere/");
        // With no Http from the host, the game sends over real sockets instead of taking the
        // driver's scripted replies.
        using var game = new GameDriver(adjust: host => host with { Http = null });
        game.Click("MissionEditorButton");
        var line = game.Find<Label>("LoginPanel/errorMessage");
        string Told()
        {
            // This relies on each new try hiding the line at once; if it stayed up, the wait would
            // end immediately on the words of the try before.
            game.UntilReply(() => line.Active);
            return line.Text;
        }

        game.TryToLogIn("Anna");
        Assert.Equal("The exchange has no such page.", Told());

        // The address changes while the game runs, so the test also needs the game to look it up
        // again for the next request.
        Environment.SetEnvironmentVariable(Web.AddressVariable, service.Address);
        game.Click("LoginPanel/loginButton");
        Assert.Equal("Wrong login or password.", Told());
        game.Click("LoginPanel/loginButton");
        Assert.Equal("Too many tries from your address. Wait a minute, then try again.", Told());
    }

    [Fact]
    public void The_largest_mission_that_the_game_takes_is_shared_in_the_longest_form_that_the_game_makes_of_it()
    {
        using var service = new RunningService();
        Environment.SetEnvironmentVariable(Web.AddressVariable, service.Address.TrimEnd('/'));
        // Six letters of three UTF-8 bytes each, so that the login, like the mission's texts,
        // grows to nine bytes a letter in the form.
        const string Login = "潜水艦乗組員";
        var mission = Largest(Login);
        string json = Json.Write(mission);
        // This form is not sent; it repeats the fields of an upload so that their encoded length
        // can be measured.
        var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["user"] = Login,
            ["mission_name"] = mission.Title,
            ["mission_code"] = mission.Code,
            ["mission_data"] = json,
        });
        Assert.Equal(MissionLimits.JsonLength, json.Length);
        Assert.NotNull(UserMissionEntry.Read(json).Mission);
        // Nearly nine bytes a character: the three bytes of each letter, each written as %XX; the keys take less.
        Assert.InRange(form.Headers.ContentLength!.Value, 8_700_000, 9_000_200);

        // The mission already bears this login and a date, so the stamp put on at upload changes
        // no length and the stored text can be compared with JsonLength exactly.
        using var game = Register(Login, () => SaveSystem.Save(mission));
        game.Click("UploadButton");
        // A popup ends the wait too, so that a refused upload fails at the next assertion instead
        // of running out the wait.
        game.UntilReply(() => game.TextOf("UploadButton") == "Uploaded" || game.IsShown<PopupPanel>());

        Assert.Equal("Uploaded", game.TextOf("UploadButton"));
        string shared = (string)service.Sql("SELECT data FROM missions")!;
        Assert.Equal((MissionLimits.JsonLength, Login), (shared.Length, Json.Read<UserMissionData>(shared).Author));
    }

    /// <summary>
    /// A mission in the users' file as long as the game reads one, by how it is written there; the upload stamps the copy
    /// it sends with the longest login, whose letters beyond the first plane the writer gives as two escapes each.
    /// </summary>
    [Theory]
    [InlineData("as the game writes it", true)]
    [InlineData("by hand, without the fields that hold their defaults, as long as the game writes it", true)]
    [InlineData("by hand, without the fields that hold their defaults, and longer as the game writes it", false)]
    public void Every_mission_that_the_game_reads_is_shared_and_read_again_by_the_game_that_downloads_it(string written, bool taken)
    {
        using var service = new RunningService();
        Environment.SetEnvironmentVariable(Web.AddressVariable, service.Address.TrimEnd('/'));
        string login = string.Concat(Enumerable.Repeat("\U0001F6A2", 32));
        // The first two cases are sized by the game's own writing and the third by the shorter
        // hand-written form. In the second, the text in the file is therefore shorter than the
        // limit; in the third, it just meets the limit and the game's writing of it exceeds it.
        var mission = written == "as the game writes it"
            ? Largest("", Json.Write)
            : Largest("", written.EndsWith("as long as the game writes it", StringComparison.Ordinal) ? Json.Write : WithoutDefaults);
        string text = written == "as the game writes it" ? Json.Write(mission) : WithoutDefaults(mission);
        Assert.Equal(MissionLimits.JsonLength, taken ? Json.Write(mission).Length : text.Length);

        var entry = UserMissionEntry.Read(text);
        if (!taken)
        {
            // The margin proves that the case is a real one: the text itself is within the limit,
            // so the refusal can come only from the length that the mission has when the game
            // writes it.
            Assert.True(Json.Write(mission).Length > MissionLimits.JsonLength + 10_000, $"it is written {Json.Write(mission).Length} long");
            Assert.Equal("it is too large.", entry.Problem);
            return;
        }
        Assert.NotNull(entry.Mission);
        // The text goes straight into storage, because SaveSystem.Save would write the mission in
        // the game's form and lose the hand-written one.
        using var game = Register(login, () => Storage.Replace(SaveSystem.FileName, $"{{\"missionList\":[{text}]}}"));
        game.Click("UploadButton");
        game.UntilReply(() => game.TextOf("UploadButton") == "Uploaded" || game.IsShown<PopupPanel>());

        // When a popup is up, its message is compared instead, so that a failure prints the reason
        // for the refusal.
        Assert.Equal("Uploaded", game.IsShown<PopupPanel>() ? game.TextOf("PopupPanel/MessageText") : game.TextOf("UploadButton"));
        string shared = (string)service.Sql("SELECT data FROM missions")!;
        // The login, of 64 characters, is written in 384; the date takes 19.
        Assert.Equal(MissionLimits.JsonLength + 384 + 19, shared.Length);
        // The shared text is 403 characters over JsonLength, 384 for the login and 19 for the
        // date. A reader that counted this stamp against the limit would refuse the largest
        // missions on download.
        var downloaded = UserMissionEntry.Read(shared).Mission;
        Assert.Equal(login, downloaded?.Author);
        // Its author may share it again from the downloaded copy, with a new date as long as the first.
        downloaded!.UploadDate = SaveSystem.Stamp();
        Assert.Equal(shared.Length, Json.Write(downloaded).Length);
    }

    /// <summary>
    /// A mission as large as the game takes, of letters that take three bytes each in UTF-8, stamped as an upload stamps
    /// it, so that the copy that is sent is as long as the one in the file; or with no stamp, and as long as the text that
    /// <paramref name="write"/> makes of it.
    /// </summary>
    private static UserMissionData Largest(string author, Func<UserMissionData, string>? write = null)
    {
        // The measure is passed in because the same mission has different lengths in the two
        // forms, and the sizing below must aim at the one that the caller tests.
        write ??= Json.Write;
        var mission = new UserMissionData
        {
            Code = "U_" + new string('名', MissionLimits.CodeLength - 2),
            Title = new string('題', MissionLimits.NameLength),
            Author = author,
            UploadDate = author.Length > 0 ? SaveSystem.Stamp() : "",
            StartSector = "N75",
            Convoys = [new ConvoyData()],
        };
        // The list grows while the mission holds an array, so each order added or removed must be
        // copied into the day again before the length is measured. A change to an order's Info
        // needs no copy, as both hold the same object.
        List<SecondaryObjectiveData> orders = [];
        var day = new MissionDayData();
        mission.Days = [day];
        void Order(int letters)
        {
            orders.Add(new SecondaryObjectiveData { Info = new string('中', letters) });
            day.SecondaryObjectives = [.. orders];
        }
        // Orders with room to spare, then the last of them cut to size, or else dropped and its room given to the one before.
        const int Letters = MissionLimits.TextLength - 1000;
        // Stops at the first length that reaches or passes the limit, so before the last order was
        // added the text was still too short.
        while (write(mission).Length < MissionLimits.JsonLength)
            Order(Letters);
        // Each letter adds one character to the JSON, so the excess is also the number of letters
        // to cut. An excess of zero cuts nothing.
        int excess = write(mission).Length - MissionLimits.JsonLength;
        // An order also costs its field names and brackets. If those alone pass the limit, cutting
        // every letter is not enough. Say they take 200 characters and the excess is Letters +
        // 150: without the order the text is 50 short, and the order before takes 50 more letters
        // out of its spare 1000.
        if (excess > Letters)
        {
            orders.RemoveAt(orders.Count - 1);
            day.SecondaryObjectives = [.. orders];
            orders[^1].Info += new string('中', MissionLimits.JsonLength - write(mission).Length);
        }
        else
        {
            orders[^1].Info = orders[^1].Info[..^excess];
        }
        return mission;
    }

    /// <summary>The mission as one might write it by hand, leaving out the fields that the game reads as their defaults.</summary>
    private static string WithoutDefaults(UserMissionData mission) =>
        Regex.Replace(Json.Write(mission), @",""[A-Za-z]+"":(""""|0|false|\[\])(?=[,}])", "");

    /// <summary>
    /// A second login for the same account ends the first session on the service, which the game
    /// learns of only when its next request is turned away.
    /// </summary>
    [Fact]
    public async Task A_session_ended_by_a_login_elsewhere_logs_the_game_out_and_says_why()
    {
        using var service = new RunningService();
        Environment.SetEnvironmentVariable(Web.AddressVariable, service.Address.TrimEnd('/'));
        using var anna = Register("Anna", WithMission);
        using var elsewhere = service.NewCaller();
        using var login = new FormUrlEncodedContent([new("username", "Anna"), new("password", "correct horse")]);
        var stop = TestContext.Current.CancellationToken;
        var accepted = await elsewhere.PostAsync("Login.php", login, stop);
        // Anna is the first to register with this fresh service, hence user 1; the check makes
        // sure that the login which ends her session was accepted.
        Assert.Contains("\"userId\":1", await accepted.Content.ReadAsStringAsync(stop));

        anna.Click("UploadButton");
        anna.UntilReply(anna.IsShown<PopupPanel>);

        Assert.Equal(Localization.GetTranslate(TranslateType.ExchangeSessionEnded), anna.TextOf("PopupPanel/MessageText"));
        Assert.Equal((false, false), (Web.isLogged, anna.Find<Widget>("DownloadButton").Active));
        Assert.Equal(Localization.GetTranslate(TranslateType.NotConnected), anna.TextOf("ConnectedText"));
        Assert.Equal("local mission", anna.TextOf("MissionAuthor"));
        // The count comes back boxed as a long, so the expected value must be a long as well; an
        // int 0 would not be equal to it.
        Assert.Equal(0L, service.Sql("SELECT count(*) FROM missions"));
        anna.Click("PopupPanel/CloseButton");
        anna.TryToLogIn("Anna");
        anna.UntilReply(() => Web.isLogged);
        anna.Click("UploadButton");
        anna.UntilReply(() => anna.TextOf("UploadButton") == "Uploaded");
    }

    /// <summary>
    /// A status of 200 is not enough: the reply must hold a userId that fits an int, which
    /// 99999999999 does not. A valid body does not redeem a 404 either. With a refusing status,
    /// plain text is shown trimmed, an empty body gives way to the game's words for that status,
    /// and an HTML page is not shown.
    /// </summary>
    [Theory]
    [InlineData("Login.php", Ok, "{}", Web.ServerError)]
    [InlineData("Login.php", Ok, "", Web.ServerError)]
    [InlineData("Login.php", Ok, "<html>", Web.ServerError)]
    [InlineData("Login.php", Ok, """{"userId":99999999999}""", Web.ServerError)]
    [InlineData("Login.php", Ok, """{"userId":-1,"errorMessage":"<b>{0}"}""", "<b>{0}")]
    [InlineData("Login.php", HttpStatusCode.NotFound, """{"userId":1}""", Web.ServerError)]
    [InlineData("Login.php", HttpStatusCode.TooManyRequests, "", "ExchangeTooManyTries")]
    [InlineData("Login.php", HttpStatusCode.Forbidden, " Your address is barred.\n", "Your address is barred.")]
    [InlineData("Login.php", Unreachable, "", Web.ConnectionError)]
    [InlineData("Register.php", HttpStatusCode.InternalServerError, "", Web.ServerError)]
    [InlineData("Register.php", HttpStatusCode.BadGateway, "<html><body>Bad gateway</body></html>", Web.ServerError)]
    [InlineData("Register.php", HttpStatusCode.RequestEntityTooLarge, "", "ExchangeTooLarge")]
    [InlineData("Register.php", Ok, null, "ExchangeReplyTooLarge")]
    [InlineData("Register.php", Unreachable, "", Web.ConnectionError)]
    public void A_sign_in_that_is_not_accepted_says_why(string endpoint, HttpStatusCode status, string? body, string told)
    {
        // A null body stands for 9 << 20 spaces, or 9,437,184 bytes, more than the game accepts in
        // a reply; so long a text would be unwieldy as a row of the theory.
        using var game = AtHome(endpoint, status, body ?? new string(' ', 9 << 20));

        var line = SignIn(game, endpoint);

        game.UntilReply(() => line.Active);
        // The last column holds either a translation key or the literal words, so this counts on
        // GetTranslate giving back unchanged a text that is no key. Rich must be false, or the tag
        // in the service's words would be taken for markup.
        Assert.Equal((Localization.GetTranslate(told), false, false), (line.Text, line.Rich, Web.isLogged));
    }

    [Theory]
    [InlineData("Login.php")]
    [InlineData("Register.php")]
    public void A_sign_in_under_way_shows_that_it_waits_and_is_sent_once(string endpoint)
    {
        using var game = AtHome(endpoint, Ok, """{"userId":-1,"errorMessage":"No."}""");
        var held = new TaskCompletionSource();
        // The reply is held until SetResult, which keeps the request under way for as long as the
        // test needs.
        game.Network.Delay = held.Task;

        var line = SignIn(game, endpoint);
        string panel = game.Shown<AccountPanel>().Single().Name;
        var send = game.Find<Control>($"{panel}/{(endpoint == "Login.php" ? "loginButton" : "registerButton")}");
        var waiting = game.Find<Label>($"{panel}/waitingText");
        game.UntilReply(() => game.Network.Asked.Count == 1);
        Assert.Equal((true, false), (waiting.ActiveInHierarchy, send.Interactable));
        // Tries both ways of sending again, a click where the disabled button stands and Enter in
        // the password field; the count of requests below must still be one.
        game.ClickAt(send.ToCanvas(send.Size / 2));
        game.Click($"{panel}/passwordInput");
        game.PressKey(global::Platform.Inputs.Key.Enter);

        held.SetResult();
        game.UntilReply(() => line.Active);
        Assert.Equal((1, false, true, "No."), (game.Network.Asked.Count, waiting.Active, send.Interactable, line.Text));
        // The log is read by whoever mends the game, in English; a word of another language brings letters beyond ASCII.
        Assert.All(game.LogLines, logged => Assert.True(System.Text.Ascii.IsValid(logged), $"Not in English: {logged}"));
    }

    /// <summary>
    /// The order of the checks shows in the rows: 12345678 against 1234567 is reported as
    /// different, not as short. No wait is needed before reading the message, since nothing is
    /// sent.
    /// </summary>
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
        // In the order shown, the login is legible and both password fields are masked.
        Assert.Equal([false, true, true], game.Shown<TextInput>().Select(input => input.Masked));
    }

    [Fact]
    public void An_exchange_that_accepts_and_never_answers_is_given_up_after_half_a_minute_of_the_hosts_clock()
    {
        // Port 0 lets the system pick a free port, which is read back below for the address.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // The accepted sockets are kept so that they stay open; a closed one would look to the
        // game like a broken connection rather than like silence.
        var held = new ConcurrentQueue<Socket>();
        var stop = TestContext.Current.CancellationToken;
        _ = Task.Run(async () =>
        {
            while (true)
                held.Enqueue(await silent.AcceptSocketAsync(stop));
        }, stop);
        Environment.SetEnvironmentVariable(Web.AddressVariable, $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}");
        using var game = new GameDriver(adjust: host => host with { Http = null });
        game.Click("MissionEditorButton");
        game.TryToLogIn("Anna");
        var line = game.Find<Label>("LoginPanel/errorMessage");
        // The clock may move only once the connection stands, as the half minute is to pass while
        // the game waits for an answer.
        game.UntilReply(() => held.Count == 1);

        // After 28 seconds the game must still be waiting; the 2 more below complete the 30.
        game.Clock.Advance(28);
        game.Frames(2);
        Assert.True(game.Find<Label>("LoginPanel/waitingText").Active);
        game.Clock.Advance(2);
        game.UntilReply(() => line.Active);

        Assert.Equal((Localization.GetTranslate(TranslateType.ExchangeNoAnswer), false), (line.Text, Web.isLogged));
        foreach (var socket in held)
            socket.Dispose();
    }

    /// <summary>
    /// The late reply would log Anna in. The registration that follows has no scripted reply, so
    /// its error message marks a moment by which the released reply has had its chance to act.
    /// </summary>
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

    /// <summary>
    /// An empty last column means that the reply's own body is to be shown. The second press at the
    /// end succeeds only if the button has been given back.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.Forbidden, "That code belongs to another author's mission.", "")]
    [InlineData(HttpStatusCode.TooManyRequests, "", "ExchangeTooManyTries")]
    [InlineData(HttpStatusCode.RequestEntityTooLarge, "", "ExchangeTooLarge")]
    [InlineData(HttpStatusCode.InternalServerError, "", Web.ServerError)]
    [InlineData(Unreachable, "", Web.ConnectionError)]
    public void A_failed_upload_says_why_and_can_be_tried_again(HttpStatusCode status, string body, string told)
    {
        using var game = LoggedIn("UploadMission.php", status, body);

        game.Click("UploadButton");

        Assert.Equal(Localization.GetTranslate(told.Length > 0 ? told : body), Popup(game));
        game.Click("PopupPanel/CloseButton", "UploadButton");
    }

    /// <summary>
    /// The reply should be a JSON string that itself holds the mission's JSON, so the bare object
    /// of the first row is a server error. The others fail when the mission is read, on a code
    /// already held, with u_1 against the player's own U_1, or on their size.
    /// </summary>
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
        """, "MissionCodeHeld")]
    [InlineData(null, "ExchangeReplyTooLarge")]
    public void A_hostile_download_is_refused_and_nothing_is_written(string? body, string told)
    {
        using var game = LoggedIn("GetMissionData.php", Ok, body ?? new string(' ', 9 << 20));
        // The id holds characters that have a meaning in a query; escaped, they stay within the
        // one parameter and add no second one.
        OpenList(game, new RemoteMissionInfo { id = "1&admin=1 #", code = "U_2" });

        game.Click("downloadButton");

        Assert.Contains(Localization.GetTranslate(told), Popup(game));
        Assert.Equal("?id=1%26admin%3D1%20%23", game.Network.Asked[^1].Query);
        // The one entry left is the U_1 that AtHome saved.
        Assert.Single(SaveSystem.Load().Entries);
    }

    [Theory]
    [InlineData(Unreachable, "", Web.ConnectionError)]
    [InlineData(HttpStatusCode.InternalServerError, "{}", Web.ServerError)]
    [InlineData(HttpStatusCode.ServiceUnavailable, "The disk is full.", "The disk is full.")]
    [InlineData(Ok, """{"missions":[null]}""", Web.ServerError)]
    [InlineData(Ok, null, "ExchangeReplyTooLarge")]
    public void A_list_that_does_not_come_says_why(HttpStatusCode status, string? body, string told)
    {
        // The oversized list is otherwise well formed, so nothing but its length can be the ground
        // for refusing it.
        using var game = LoggedIn("GetMissions.php", status, body ?? $"{{\"missions\":[],\"error\":\"{new string(' ', 9 << 20)}\"}}");

        game.Click("DownloadButton");

        Assert.Equal(Localization.GetTranslate(told), Popup(game));
    }

    [Theory]
    [InlineData("""{"error":"Only the newest 2 of 3 missions are listed.","missions":[{"id":"1","code":"U_2"}]}""",
        "Only the newest 2 of 3 missions are listed.")]
    [InlineData("""{"error":" The exchange is being mended.\n","missions":[]}""", "The exchange is being mended.")]
    [InlineData("""{"error":"","missions":[{"id":"1","code":"U_2"}]}""", "")]
    public void The_lists_own_words_are_shown_beside_it_and_give_way_while_a_mission_comes(string body, string words)
    {
        using var game = LoggedIn("GetMissions.php", Ok, body);

        game.Click("DownloadButton");
        // The login was the first request, the list is the second.
        game.UntilReply(() => game.Network.Asked.Count == 2);
        game.Frames();

        var note = game.Find<Label>("DownloadPanel/ListNoteText");
        Assert.Equal((words, words.Length > 0, false), (note.Text, note.ActiveInHierarchy, note.Rich));
        Assert.Empty(game.Overflowing());
        if (words.Length == 0 || !game.IsShown<RemoteMissionItem>())
            return;
        // This task is not completed, so the download stays under way while the note and the
        // waiting text are compared.
        game.Network.Delay = new TaskCompletionSource().Task;
        game.Click("downloadButton");
        Assert.Equal((false, true), (note.ActiveInHierarchy, game.Find<Label>("DownloadPanel/ExchangeWaitingText").ActiveInHierarchy));
    }

    [Fact]
    public void A_download_under_way_shows_that_it_waits_and_no_other_is_asked_for()
    {
        // The reply is refused as a mission, which keeps the game on this list, where the buttons
        // can be seen to come back.
        using var game = LoggedIn("GetMissionData.php", Ok, "\"[1]\"");
        OpenList(game, new RemoteMissionInfo { id = "1", code = "U_2" }, new RemoteMissionInfo { id = "2", code = "U_3" });
        var held = new TaskCompletionSource();
        game.Network.Delay = held.Task;
        // The login and the list have been counted already, so the test compares with this number
        // rather than with one.
        int asked = game.Network.Asked.Count;

        game.Click("downloadButton");
        var buttons = game.Shown<RemoteMissionItem>()
            .Select(row => row.Descendants<Control>().Single(control => control.Name == "downloadButton")).ToArray();
        var waiting = game.Find<Label>("DownloadPanel/ExchangeWaitingText");
        Assert.Equal((Localization.GetTranslate(TranslateType.ExchangeWaiting), true), (waiting.Text, waiting.ActiveInHierarchy));
        Assert.Equal([false, false], buttons.Select(button => button.Interactable));
        game.ClickAt(buttons[1].ToCanvas(buttons[1].Size / 2));

        held.SetResult();
        Assert.Contains("cannot be played", Popup(game));
        Assert.Equal((asked + 1, false), (game.Network.Asked.Count, waiting.Active));
        Assert.Equal([true, true], buttons.Select(button => button.Interactable));
    }

    [Fact]
    public void A_long_list_sorts_filters_by_prefix_and_offers_only_what_is_not_owned()
    {
        using var game = LoggedIn("", Unreachable, "");
        // The zeros in front make the order of the texts that of the numbers. U_1 is the code of
        // the mission that the player has, so the first row must offer no download.
        OpenList(game, [.. Enumerable.Range(1, 5000).Select(i => new RemoteMissionInfo { code = $"U_{i}", name = $"Patrol {i:0000}" })]);
        string[] Names() => [.. game.Shown<RemoteMissionItem>().Select(row => row.Descendants<Label>().First().Text)];
        Assert.False(game.Find<RemoteMissionItem>().Find("downloadButton")!.Active);
        // Of 5000 missions, at most 20 have a row widget, so a row cannot be looked up for a
        // mission that is out of view.
        Assert.InRange(game.Find<DownloadPanel>().Descendants<RemoteMissionItem>().Count(), 1, 20);

        game.Click("NameSort", "NameSort");
        Assert.Equal("Patrol 5000", Names()[0]);
        game.Fill("FilterText", "Patrol 000");
        // The list ran downwards from 5000 just before, yet the filtered rows are expected in
        // rising order.
        Assert.Equal(["Patrol 0001", "Patrol 0002"], Names()[..2]);
        // Many names contain 000, but none begins with it, so a filter that searched within the
        // names would fail here.
        game.Fill("FilterText", "000");
        Assert.Empty(Names());
    }

    [Fact]
    public void A_double_click_on_Download_presses_nothing_on_the_editor_list_that_it_leads_back_to()
    {
        var offered = new UserMissionData { Code = "U_2", StartSector = "N75" };
        // Written twice, because the service sends the mission's JSON as a JSON string.
        using var game = LoggedIn("GetMissionData.php", Ok, Json.Write(Json.Write(offered)));
        OpenList(game, new RemoteMissionInfo { id = "2", code = "U_2" });
        // The point is taken while the button is still there; the second click lands on it after
        // the editor's list has taken its place.
        var download = game.Reach(game.Find<Widget>("downloadButton"));
        game.Clock.Advance(1);
        double first = Time.Stamp;

        game.ClickAt(download);
        game.UntilReply(game.IsShown<MapMissionItem>);
        // Guards the test itself: if the reply took longer than 0.2 seconds, the second click
        // would no longer stand for the second half of a double click.
        Assert.InRange(Time.Stamp - first, 0, 0.2);
        game.ClickUnseenAt(download);

        Assert.Equal(2, SaveSystem.Load().Missions.Count());
        Assert.Equal(
            (true, false, false), (game.IsShown<MapsPanel>(), game.IsShown<DeleteMissionPopupPanel>(), game.IsShown<NewMissionPanel>()));
    }

    /// <summary>
    /// The saved mission had no author. Saving it gives it Anna's name and a new code in place of
    /// the old entry, so a single mission remains.
    /// </summary>
    [Fact]
    public void Saving_a_mission_while_logged_in_takes_it_over_under_a_new_code()
    {
        using var game = LoggedIn("", Unreachable, "");

        game.Click("EditButton", "SaveButton");

        var mission = SaveSystem.Load().Missions.Single();
        Assert.Equal("Anna", mission.Author);
        Assert.NotEqual("U_1", mission.Code);
    }

    /// <summary>
    /// Returns the error line of the panel that was used, which may still be hidden, so callers
    /// wait for it to become active.
    /// </summary>
    private static Label SignIn(GameDriver game, string endpoint)
    {
        if (endpoint == "Login.php")
            game.TryToLogIn("Anna");
        else
            game.TryToRegister("Anna");
        return game.Find<Label>(endpoint == "Login.php" ? "LoginPanel/errorMessage" : "RegisterPanel/errorMessage");
    }

    private static void WithMission() =>
        SaveSystem.Save(new UserMissionData { Code = "U_1", Title = Title, StartSector = "N75", Convoys = [new ConvoyData()] });

    /// <summary>
    /// The missions are prepared after the driver is made and before the editor is opened, so that
    /// the editor's list already shows them.
    /// </summary>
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

    /// <summary>
    /// The login's reply is scripted last and would replace one that the caller gave for Login.php;
    /// tests of a failing login start from AtHome.
    /// </summary>
    private static GameDriver LoggedIn(string endpoint, HttpStatusCode status, string body)
    {
        var game = AtHome(endpoint, status, body);
        game.Network.Replies["Login.php"] = (Ok, """{"userId":1}""");
        game.TryToLogIn("Anna");
        game.UntilReply(() => Web.isLogged);
        return game;
    }

    /// <summary>
    /// Needs a logged-in game and at least one mission, since the wait ends when a row is shown.
    /// </summary>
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
