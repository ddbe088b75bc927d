using System.Net;
using GameData;
using Harness;
using Screens.Exchange;

namespace Workshop.Shots;

internal sealed class ExchangeShots : IShotList
{
    private static readonly (string Name, string Author)[] Offered =
    [
        ("Night at Rockall", "marta"), ("Туман над Фарерами", "ilya"), ("Three days off Ushant", "Benoît"),
        ("Minen vor Cardiff", "jonas_k"), ("Ostatni konwój", "marta"), ("The long way round the Shetlands", "old salt"),
        ("Caccia nel Golfo", "Giulia"), ("Dawn patrol", "sam"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("LoginPanel", game =>
        {
            Arrive(game, """{"userId":-1,"errorMessage":"Wrong login or password."}""");
            game.TryToLogIn("marta");
            game.UntilReply(() => game.TextOf("LoginPanel/errorMessage") != "");
        }),
        new("RegisterPanel", game =>
        {
            Arrive(game);
            game.TryToRegister("marta", repeated: "another");
        }),
        new("MapsPanel-connected", game =>
        {
            LogIn(game);
            game.Click("UploadButton");
            game.UntilReply(() => game.TextOf("UploadButton") == "Uploaded");
        }),
        new("DownloadPanel", game =>
        {
            LogIn(game);
            game.Click("DownloadButton");
            game.UntilReply(game.IsShown<RemoteMissionItem>);
        }),
    ];

    private static void Arrive(GameDriver game, string login = """{"userId":1}""")
    {
        var offer = new RemoteMissionList
        {
            missions = [.. Offered.Select(
                (mission, i) => new RemoteMissionInfo { code = $"U_{i}", name = mission.Name, author = mission.Author })],
        };
        foreach (int i in (int[])[0, 1, 4])
            SaveSystem.Save(
                new UserMissionData { Code = $"U_{i}", Title = Offered[i].Name, Author = Offered[i].Author, StartSector = "N75" });
        game.Network.Replies["Login.php"] = (HttpStatusCode.OK, login);
        game.Network.Replies["UploadMission.php"] = (HttpStatusCode.OK, "");
        game.Network.Replies["GetMissions.php"] = (HttpStatusCode.OK, Json.Write(offer));
        game.Click("MissionEditorButton");
    }

    private static void LogIn(GameDriver game)
    {
        Arrive(game);
        game.TryToLogIn("marta");
        game.UntilReply(() => Web.isLogged);
    }
}
