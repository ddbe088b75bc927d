using Platform.Net;
using Screens.Editor;

namespace Screens.Exchange;

/// <summary>Sends the user's missions to the exchange, and knows how far each has got since the list was last built.</summary>
/// <param name="changed">Called when an upload begins or ends.</param>
/// <param name="loggedOut">Called when the exchange has ended the session, and the user is logged out.</param>
public sealed class Uploads(Action changed, Action loggedOut) : Node
{
    private readonly Dictionary<string, string> progress = [];

    /// <summary>A word on a mission's upload; null when there is none, so that one may be started.</summary>
    public string? ProgressOf(string code) => progress.GetValueOrDefault(code);

    /// <summary>The copy that is sent bears the uploader's name and the date; the file stays as it is.</summary>
    public void UploadMission(string code)
    {
        if (SaveSystem.Load().Find(code) is not { } mission)
            return;
        (mission.Author, mission.UploadDate) = (Web.userLogin, SaveSystem.Stamp());
        var request = Http.Post(Web.BackendURL + "UploadMission.php",
            ("user", Web.userLogin), ("mission_name", mission.Title), ("mission_code", code), ("mission_data", Json.Write(mission)));
        progress[code] = "uploading...";
        changed();
        StartRoutine(Web.Await(request, reply => Finish(code, reply)));
    }

    /// <summary>Forgets every upload, and drops the replies still to come.</summary>
    public void Clear()
    {
        StopRoutines();
        progress.Clear();
    }

    private void Finish(string code, HttpReply reply)
    {
        if (reply.Error == null)
        {
            progress[code] = "Uploaded";
        }
        else
        {
            progress.Remove(code);
            if (!Web.isLogged)
                loggedOut();
            UserMissions.Tell(Web.FailureOf(reply));
        }
        changed();
    }
}
