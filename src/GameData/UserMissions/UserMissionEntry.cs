using System.Text.Json;

namespace GameData;

/// <summary>One mission from outside, out of the users' file or from the exchange: either fit to be played, or refused.</summary>
public sealed class UserMissionEntry
{
    private UserMissionEntry(string text, string code, string title, UserMissionData? mission, string problem) =>
        (Text, Code, Title, Mission, Problem) = (text, code, title, mission, problem);

    /// <summary>The JSON as it came.</summary>
    public string Text { get; }

    public string Code { get; }

    public string Title { get; }

    /// <summary>The mission, mended where it needed it; null when it is refused.</summary>
    public UserMissionData? Mission { get; }

    /// <summary>Why the mission is refused; empty when it is not.</summary>
    public string Problem { get; }

    /// <summary>A sentence for the user that names the mission and its problem.</summary>
    public string Refusal => $"The mission '{(Title.Length > 0 ? Title : Code)}' cannot be played: {Problem}";

    /// <summary>Takes any text at all.</summary>
    public static UserMissionEntry Read(string json)
    {
        if (json.Length > MissionLimits.JsonLength)
            return Refused(json, "it is too large.");
        try
        {
            var mission = Json.Read<UserMissionData>(json);
            MissionMender.Mend(mission);
            return MissionCheck.FindProblem(mission) is { } problem
                ? Refused(json, problem)
                : new UserMissionEntry(json, mission.Code, mission.Title, mission, "");
        }
        catch (JsonException error)
        {
            Log.Write($"A user mission cannot be read: {Excerpt.Of(error.Message)}");
            return Refused(json,
                error.Path is { } field ? $"its field {field} holds the wrong kind of value." : "it is no mission record.");
        }
    }

    /// <summary>Refuses each mission whose code is an earlier one's in other case: most disks would give the two one save.</summary>
    internal static IEnumerable<UserMissionEntry> RefuseNamesakes(IEnumerable<UserMissionEntry> entries)
    {
        var spellings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var entry in entries)
        {
            bool namesake = entry.Mission != null && !spellings.TryAdd(entry.Code, entry.Code) && spellings[entry.Code] != entry.Code;
            yield return namesake ? Refused(entry.Text, "its code is that of another mission.") : entry;
        }
    }

    private static UserMissionEntry Refused(string json, string problem)
    {
        var label = new Label();
        try
        {
            label = Json.Read<Label>(json);
        }
        catch (JsonException)
        {
            // It is listed without a name.
        }
        return new UserMissionEntry(json, Excerpt.Of(label.Code), Excerpt.Of(label.Title), mission: null, problem);
    }

    /// <summary>What may still be legible of a refused mission.</summary>
    private sealed class Label
    {
        public string Code = "";
        public string Title = "";
    }
}
