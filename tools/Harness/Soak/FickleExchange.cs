/*
 * Rewrites the canned replies of the mission exchange at each change of mood, with random contents
 * and random faults. Held replies wait on one shared task, which the next change completes, so
 * ChangeMood must be called again for them to arrive.
 */
using System.Net;
using System.Text.Json;

namespace Harness.Soak;

/// <summary>A mission exchange that mostly works, and is otherwise slow, down, refusing or talking nonsense.</summary>
internal sealed class FickleExchange(CannedExchange canned, Chance chance, Vandal vandal)
{
    private TaskCompletionSource? delay;

    /// <summary>Lets the replies that were held back go, and decides on the next ones.</summary>
    public void ChangeMood()
    {
        // A source can be completed only once, which holds because the next line replaces it with
        // a new one or null.
        delay?.SetResult();
        delay = chance.OneIn(4) ? new TaskCompletionSource() : null;
        canned.Delay = delay?.Task ?? Task.CompletedTask;

        // Scaled(60) - 1 gives 0 to 59 offers, so an empty list occurs too.
        var offers = Enumerable.Range(0, chance.Scaled(60) - 1)
            .Select(id => new { id, code = $"U_{id}", name = Scribbles.Any(chance), author = Scribbles.Any(chance) });
        Answer("Login.php", new { userId = chance.Next(-1, 9), errorMessage = Scribbles.Any(chance) });
        Answer("Register.php", new { userId = chance.Next(-1, 9) });
        Answer("GetMissions.php", new { missions = offers });
        Answer("GetMissionData.php", vandal.StrangersMission());
        Answer("UploadMission.php", new { });
    }

    private void Answer(string endpoint, object reply)
    {
        string body = JsonSerializer.Serialize(reply);
        // The weights add up to 16, so three replies in four are sound. The cut body is always at
        // least one character short, because the bound of Next is exclusive.
        chance.Do(
            (12, () => canned.Replies[endpoint] = (HttpStatusCode.OK, body)),
            (1, () => canned.Replies[endpoint] = (HttpStatusCode.OK, body[..chance.Next(body.Length)])),
            (1, () => canned.Replies[endpoint] = (HttpStatusCode.OK, Scribbles.Any(chance))),
            (1, () => canned.Replies[endpoint] = (chance.Pick([HttpStatusCode.Unauthorized, HttpStatusCode.BadGateway]), body)),
            (1, () => canned.Replies.Remove(endpoint)));
    }
}
