using System.Text.Json;

namespace GameData;

/// <summary>One mission from outside, out of the users' file or from the exchange: either fit to be played, or refused.</summary>
public sealed class UserMissionEntry
{
    // Whether the text is a mission that passed the check once it was mended.
    private readonly bool sound;

    // The title of the mission further down the file that has this one's code, and is played in its place.
    private readonly string? successor;
    private UserMissionData? copy;

    private readonly string problem;

    // The mission as it was read, which the first copy may take over, since nobody else has it.
    private UserMissionData? spare;

    private UserMissionEntry(string text, string code, string title, bool sound, string problem,
        int position = 0, string? successor = null) =>
        (Text, Code, Title, this.sound, this.problem, Position, this.successor) =
        (text, code, title, sound, problem, position, successor);

    /// <summary>The JSON as it came.</summary>
    public string Text { get; }

    public string Code { get; }

    public string Title { get; }

    /// <summary>Where the mission stands in the users' file, counted from 0.</summary>
    public int Position { get; }

    /// <summary>
    /// The mission, mended where it needed it; null when it is refused. Each entry read from the file makes a copy of its
    /// own when it is first asked, since the editor and play change a mission, and no change may reach the others.
    /// </summary>
    public UserMissionData? Mission => IsPlayable ? copy ??= Interlocked.Exchange(ref spare, null) ?? Mended(Text) : null;

    /// <summary>Whether <see cref="Mission"/> is there, without making a copy of it.</summary>
    public bool IsPlayable => sound && successor == null;

    /// <summary>Why the mission is refused; empty when it is not.</summary>
    public string Problem => successor != null ? "its code is also that of a mission further down the file." : problem;

    /// <summary>Whether it is refused only because a mission further down the file has its code.</summary>
    public bool IsRepeated => successor != null;

    /// <summary>A sentence for the user that names the mission and its problem.</summary>
    public string Refusal => successor != null
        ? Localization.Format(TranslateType.MissionCodeRepeatedInfo, Excerpt.Of(Name), Code, Excerpt.Of(successor))
        : $"The mission '{Name}' cannot be played: {Problem}";

    private string Name => Title.Length > 0 ? Title : Code;

    /// <summary>Takes any text at all.</summary>
    public static UserMissionEntry Read(string json)
    {
        if (json.Length > MissionLimits.JsonLength)
            return Refused(json, "it is too large.");
        try
        {
            var mission = Mended(json);
            return MissionCheck.FindProblem(mission) is { } problem
                ? Refused(json, problem)
                : new UserMissionEntry(json, mission.Code, mission.Title, sound: true, "") { spare = mission };
        }
        catch (JsonException error)
        {
            Log.Write($"A user mission cannot be read: {Excerpt.Of(error.Message)}");
            return Refused(json,
                error.Path is { } field ? $"its field {field} holds the wrong kind of value." : "it is no mission record.");
        }
    }

    /// <summary>
    /// Numbers the missions of a file, and lets only the last of those with one code be played: a code names a mission's
    /// saved game. Codes that differ only by case count as one, since most disks would give the two one save.
    /// </summary>
    internal static List<UserMissionEntry> Settle(IEnumerable<UserMissionEntry> entries)
    {
        List<UserMissionEntry> all = [.. entries];
        var last = new Dictionary<string, UserMissionEntry>(MissionLabels.Codes);
        foreach (var entry in all.Where(entry => entry.sound))
            last[entry.Code] = entry;
        return [.. all.Select((entry, position) => new UserMissionEntry(entry.Text, entry.Code, entry.Title, entry.sound,
            entry.problem, position, !entry.sound || last[entry.Code] == entry ? null : last[entry.Code].Title)
        {
            spare = Interlocked.Exchange(ref entry.spare, null),
        })];
    }

    /// <summary>The same entry, with no copy of the mission handed out yet.</summary>
    internal UserMissionEntry Fresh() => new(Text, Code, Title, sound, problem, Position, successor)
    {
        spare = Interlocked.Exchange(ref spare, null),
    };

    private static UserMissionData Mended(string json)
    {
        var mission = Json.Read<UserMissionData>(json);
        MissionMender.Mend(mission);
        return mission;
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
        return new UserMissionEntry(json, Excerpt.Of(label.Code), Excerpt.Of(label.Title), sound: false, problem);
    }

    /// <summary>What may still be legible of a refused mission.</summary>
    private sealed class Label
    {
        public string Code = "";
        public string Title = "";
    }
}
