/*
 * Stages the screens on which missions are exchanged with a server, with replies scripted in
 * game.Network instead of a live answer. Each shot starts with Arrive, which fills in the usual
 * replies and opens the mission editor, or with LogIn, which goes through Arrive and then logs in.
 * After that a shot swaps single replies or holds them back, clicks on, and in most cases waits
 * until the outcome can be seen. Replies have to be swapped after Arrive or LogIn, because Arrive
 * writes its own for the same pages.
 */
using System.Net;
using GameData;
using Harness;
using Screens.Exchange;
using Screens.UI;

namespace Workshop.Shots;

internal sealed class ExchangeShots : IShotList
{
    /// <summary>
    /// The place in this array becomes the mission's code, U_0 to U_7, and Arrive picks the
    /// missions saved on disk by the same index, so a new order changes which of them the player
    /// already has.
    /// </summary>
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
            // The refusal travels in the body: Arrive sends this text with status OK, so the panel
            // has to find the error in the reply itself.
            Arrive(game, """{"userId":-1,"errorMessage":"Wrong login or password."}""");
            game.TryToLogIn("marta");
            game.UntilReply(() => game.TextOf("LoginPanel/errorMessage") != "");
        }),
        new("LoginPanel-waiting", game =>
        {
            Arrive(game);
            // Nothing completes this source, so its task never ends and the request stays open. It
            // has to be set before the attempt, and no UntilReply may follow, as there is no reply
            // to wait for.
            game.Network.Delay = new TaskCompletionSource().Task;
            game.TryToLogIn("marta");
        }),
        new("LoginPanel-noanswer", game =>
        {
            Arrive(game);
            game.Network.Delay = new TaskCompletionSource().Task;
            game.TryToLogIn("marta");
            // No reply can come here, so the error text awaited below has to come from time
            // passing: the game's clock jumps 31 seconds ahead.
            game.Clock.Advance(31);
            game.UntilReply(() => game.TextOf("LoginPanel/errorMessage") != "");
        }),
        new("LoginPanel-busy", game =>
        {
            Arrive(game);
            // The body is empty, so the status alone has to lead to the message.
            game.Network.Replies["Login.php"] = (HttpStatusCode.TooManyRequests, "");
            game.TryToLogIn("marta");
            game.UntilReply(() => game.TextOf("LoginPanel/errorMessage") != "");
        }),
        new("RegisterPanel", game =>
        {
            Arrive(game);
            game.TryToRegister("marta", repeated: "another");
        }),
        new("RegisterPanel-waiting", game =>
        {
            Arrive(game);
            game.Network.Delay = new TaskCompletionSource().Task;
            game.TryToRegister("marta");
        }),
        new("RegisterPanel-fault", game =>
        {
            Arrive(game);
            // Arrive sets no reply for Register.php, so a shot that waits for an answer to a
            // registration adds it here.
            game.Network.Replies["Register.php"] = (HttpStatusCode.InternalServerError, "");
            game.TryToRegister("marta");
            game.UntilReply(() => game.TextOf("RegisterPanel/errorMessage") != "");
        }),
        new("RegisterPanel-toolarge", game =>
        {
            Arrive(game);
            game.Network.Replies["Register.php"] = (HttpStatusCode.RequestEntityTooLarge, "");
            game.TryToRegister("marta");
            game.UntilReply(() => game.TextOf("RegisterPanel/errorMessage") != "");
        }),
        new("MapsPanel-connected", game =>
        {
            LogIn(game);
            game.Click("UploadButton");
            game.UntilReply(() => game.TextOf("UploadButton") == "Uploaded");
        }),
        new("MapsPanel-refused", game =>
        {
            LogIn(game);
            // Must come after LogIn: Arrive, which LogIn calls, sets this page to an empty OK and
            // would overwrite the refusal.
            game.Network.Replies["UploadMission.php"] = (HttpStatusCode.Forbidden, "That code belongs to another author's mission.");
            game.Click("UploadButton");
            game.UntilReply(game.IsShown<PopupPanel>);
        }),
        new("MapsPanel-loggedout", game =>
        {
            LogIn(game);
            game.Network.Replies["UploadMission.php"] = (HttpStatusCode.Unauthorized, "Log in as that user first.");
            game.Click("UploadButton");
            game.UntilReply(game.IsShown<PopupPanel>);
        }),
        new("MapsPanel-busy", game =>
        {
            LogIn(game);
            game.Network.Replies["UploadMission.php"] = (HttpStatusCode.TooManyRequests, "");
            game.Click("UploadButton");
            game.UntilReply(game.IsShown<PopupPanel>);
        }),
        new("DownloadPanel", game =>
        {
            LogIn(game);
            game.Click("DownloadButton");
            game.UntilReply(game.IsShown<RemoteMissionItem>);
        }),
        new("DownloadPanel-partial", game =>
        {
            LogIn(game);
            // Reads back the list that Arrive wrote and adds an error beside its missions, so one
            // reply carries both. With the eight missions offered, the text begins "Only the
            // newest 8 of 214".
            var offer = Json.Read<RemoteMissionList>(game.Network.Replies["GetMissions.php"].Body)!;
            offer.error = $"Only the newest {offer.missions.Length} of 214 missions are listed.";
            game.Network.Replies["GetMissions.php"] = (HttpStatusCode.OK, Json.Write(offer));
            game.Click("DownloadButton");
            game.UntilReply(game.IsShown<RemoteMissionItem>);
        }),
        new("DownloadPanel-waiting", game =>
        {
            LogIn(game);
            game.Click("DownloadButton");
            game.UntilReply(game.IsShown<RemoteMissionItem>);
            // Held back only now, since an earlier delay would stop the list too. DownloadButton
            // brings the list, and downloadButton, with a small d, asks for a mission in it.
            game.Network.Delay = new TaskCompletionSource().Task;
            game.Click("downloadButton");
        }),
        new("DownloadPanel-held", game =>
        {
            LogIn(game);
            // Written twice on purpose: the inner call makes JSON of the mission, the outer one
            // wraps that text as a JSON string. The code u_0 differs from the saved U_0 only in
            // case, and the shot ends on a popup.
            game.Network.Replies["GetMissionData.php"] =
                (HttpStatusCode.OK, Json.Write(Json.Write(new UserMissionData { Code = "u_0", StartSector = "N75" })));
            game.Click("DownloadButton");
            game.UntilReply(game.IsShown<RemoteMissionItem>);
            game.Click("downloadButton");
            game.UntilReply(game.IsShown<PopupPanel>);
        }),
        new("DownloadPanel-toolarge", game =>
        {
            LogIn(game);
            // 9 << 20 is 9,437,184 spaces between two quotes. That is still valid JSON, so the
            // size is what sets this reply apart, not its syntax.
            game.Network.Replies["GetMissions.php"] = (HttpStatusCode.OK, $"\"{new string(' ', 9 << 20)}\"");
            game.Click("DownloadButton");
            game.UntilReply(game.IsShown<PopupPanel>);
        }),
    ];

    /// <summary>
    /// Prepares replies and saved missions, then opens the editor. The login parameter is the body
    /// of the reply to Login.php; its default holds user id 1 and lets LogIn succeed.
    /// </summary>
    private static void Arrive(GameDriver game, string login = """{"userId":1}""")
    {
        var offer = new RemoteMissionList
        {
            missions = [.. Offered.Select(
                (mission, i) => new RemoteMissionInfo { code = $"U_{i}", name = mission.Name, author = mission.Author })],
        };
        // Three of the eight offered missions also lie on disk under the same codes, so the list
        // mixes missions the player has with ones still to fetch.
        foreach (int i in (int[])[0, 1, 4])
            SaveSystem.Save(
                new UserMissionData { Code = $"U_{i}", Title = Offered[i].Name, Author = Offered[i].Author, StartSector = "N75" });
        game.Network.Replies["Login.php"] = (HttpStatusCode.OK, login);
        game.Network.Replies["UploadMission.php"] = (HttpStatusCode.OK, "");
        game.Network.Replies["GetMissions.php"] = (HttpStatusCode.OK, Json.Write(offer));
        // Comes last, so that the editor opens with the saved missions and the replies already in
        // place.
        game.Click("MissionEditorButton");
    }

    /// <summary>
    /// Returns only when Web.isLogged is set, so callers can click the buttons for logged-in
    /// players at once.
    /// </summary>
    private static void LogIn(GameDriver game)
    {
        Arrive(game);
        game.TryToLogIn("marta");
        game.UntilReply(() => Web.isLogged);
    }
}
