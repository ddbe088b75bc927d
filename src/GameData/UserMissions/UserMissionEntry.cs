using System.Text.Json;

namespace GameData;

/// <summary>One mission from outside, out of the users' file or from the exchange: either fit to be played, or refused.</summary>
public sealed class UserMissionEntry
{
    // Whether the text is a mission that passed the check once it was mended.
    private readonly bool sound;

    // Whether the mission is refused for its title alone, which the editor can put right.
    private readonly bool mendable;

    // The mission further down the file that has this one's code, and is played in its place.
    private readonly (string Code, string Title)? successor;
    private UserMissionData? copy;

    private const string TooLarge = "it is too large.";

    private readonly string problem;

    // The mission as it was read, which the first copy may take over, since nobody else has it.
    private UserMissionData? spare;

    private UserMissionEntry(string text, string code, string title, bool sound, string problem, bool mendable = false,
        int position = 0, (string Code, string Title)? successor = null) =>
        (Text, Code, Title, this.sound, this.problem, this.mendable, Position, this.successor) =
        (text, code, title, sound, problem, mendable, position, successor);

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

    /// <summary>
    /// What the editor opens: a copy of <see cref="Mission"/>, or of a mission refused only for its title, so that the
    /// title can be put right; null for any other that is refused.
    /// </summary>
    public UserMissionData? Draft => IsPlayable ? Mission : mendable ? Mended(Text) : null;

    /// <summary>Whether <see cref="Draft"/> is there, without making a copy of it.</summary>
    public bool CanBeEdited => IsPlayable || mendable;

    /// <summary>Whether <see cref="Mission"/> is there, without making a copy of it.</summary>
    public bool IsPlayable => sound && successor == null;

    /// <summary>Why the mission is refused; empty when it is not.</summary>
    public string Problem => successor != null ? "its code is also that of a mission further down the file." : problem;

    /// <summary>Whether it is refused only because a mission further down the file has its code.</summary>
    public bool IsRepeated => successor != null;

    /// <summary>A sentence for the user that names the mission and its problem.</summary>
    public string Refusal => successor is { } played
        ? played.Code == Code
            ? Localization.Format(TranslateType.MissionCodeRepeatedInfo, Label, Legible(Code), Labelled(played.Title, played.Code))
            : Localization.Format(TranslateType.MissionCodeCaseRepeatedInfo, Label, Legible(Code),
                Labelled(played.Title, played.Code), Legible(played.Code))
        : Localization.Format(TranslateType.MissionCannotBePlayed, Label, MissionReasons.InLanguage(Problem));

    /// <summary>
    /// The mission's name for a list or a message, on one line and in the order written: its title, or its code where the
    /// title draws nothing.
    /// </summary>
    public string Label => Labelled(Title, Code);

    /// <summary>Takes any text at all.</summary>
    public static UserMissionEntry Read(string json)
    {
        // Too long even if all the rest were its stamp; so no more is read of it.
        if (MissionLimits.IsTooLong(json.Length, MissionLimits.StampRoom))
            return Refused(json, TooLarge);
        try
        {
            var mission = Mended(json);
            // Measured last, since a mission beyond the other bounds may be written far longer than it is, and is refused
            // for them.
            return MissionCheck.FindProblem(mission) is { } problem
                ? Refused(json, problem, mendable: MissionCheck.FindProblem(mission, title: false) == null && !IsTooLong(mission))
                : IsTooLong(mission) ? Refused(json, TooLarge)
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
            entry.problem, entry.mendable, position,
            !entry.sound || last[entry.Code] is var played && played == entry ? null : (played.Code, played.Title))
        {
            spare = Interlocked.Exchange(ref entry.spare, null),
        })];
    }

    /// <summary>The same entry, with no copy of the mission handed out yet.</summary>
    internal UserMissionEntry Fresh() => new(Text, Code, Title, sound, problem, mendable, Position, successor)
    {
        spare = Interlocked.Exchange(ref spare, null),
    };

    /// <summary>Whether the mission is too long as the game writes it, and sends it but for the stamp of its upload.</summary>
    private static bool IsTooLong(UserMissionData mission)
    {
        var stamp = (mission.Author, mission.UploadDate);
        (mission.Author, mission.UploadDate) = ("", "");
        int length = Json.Write(mission).Length;
        (mission.Author, mission.UploadDate) = stamp;
        return MissionLimits.IsTooLong(length, 0);
    }

    private static UserMissionData Mended(string json)
    {
        var mission = Json.Read<UserMissionData>(json);
        MissionMender.Mend(mission);
        return mission;
    }

    private static string Labelled(string title, string code) => Legible(Excerpt.Of(MissionLabels.IsBlank(title) ? code : title));

    private static string Legible(string label) => MissionLabels.Legible(label);

    private static UserMissionEntry Refused(string json, string problem, bool mendable = false)
    {
        var label = new NameTag();
        try
        {
            label = Json.Read<NameTag>(json);
        }
        catch (JsonException)
        {
            // It is listed without a name.
        }
        return new UserMissionEntry(json, Excerpt.Of(label.Code), Excerpt.Of(label.Title), sound: false, problem, mendable);
    }

    /// <summary>What may still be legible of a refused mission.</summary>
    private sealed class NameTag
    {
        public string Code = "";
        public string Title = "";
    }
}
