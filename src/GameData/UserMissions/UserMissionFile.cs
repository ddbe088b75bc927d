namespace GameData;

/// <summary>The users' mission file as it was when it was read.</summary>
public sealed record UserMissionFile(IReadOnlyList<UserMissionEntry> Entries, UserFileState State = UserFileState.Sound)
{
    private const int MostRefusalsTold = 3;

    /// <summary>The missions that can be played, mended where they needed it, in the order of the file.</summary>
    public IEnumerable<UserMissionData> Missions => Entries.Select(entry => entry.Mission).OfType<UserMissionData>();

    /// <summary>What is wrong with the file as a whole; empty when nothing is.</summary>
    public string FileWarning => State switch
    {
        UserFileState.Damaged => $"{SaveSystem.FileName} is damaged and cannot be read. It will be kept aside when a mission is saved.",
        UserFileState.Locked => $"{SaveSystem.FileName} cannot be opened.",
        _ => "",
    };

    /// <summary>Why <see cref="Missions"/> is not all that the file holds; empty when it is.</summary>
    public string Warning => FileWarning
        + string.Join('\n', Entries.Where(entry => entry.Mission == null).Take(MostRefusalsTold).Select(entry => entry.Refusal));

    /// <summary>The codes that are taken, in any case: most disks would give two that differ only by case one saved game.</summary>
    public HashSet<string> Codes() => Entries.Select(entry => entry.Code).ToHashSet(StringComparer.OrdinalIgnoreCase);

    /// <summary>The last playable mission with a code.</summary>
    public UserMissionData? Find(string code) => FindEntry(code)?.Mission;

    internal UserMissionEntry? FindEntry(string? code) => Entries.LastOrDefault(entry => entry.Mission != null && entry.Code == code);
}
