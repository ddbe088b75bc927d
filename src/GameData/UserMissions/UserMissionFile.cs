namespace GameData;

/// <summary>The users' mission file as it was when it was read.</summary>
/// <param name="Bytes">The length of the file; 0 when there is none.</param>
/// <param name="Reading">Counts the file's readings, and the game's own writings: another number is another file.</param>
public sealed record UserMissionFile(
    IReadOnlyList<UserMissionEntry> Entries, UserFileState State = UserFileState.Sound, long Bytes = 0, long Reading = 0)
{
    private const int MostRefusalsTold = 3;

    /// <summary>The missions that can be played, mended where they needed it, in the order of the file.</summary>
    public IEnumerable<UserMissionData> Missions => Entries.Select(entry => entry.Mission).OfType<UserMissionData>();

    /// <summary>What is wrong with the file as a whole; empty when nothing is.</summary>
    public string FileWarning => State switch
    {
        UserFileState.Damaged => $"{SaveSystem.FileName} is damaged and cannot be read. It will be kept aside when a mission is saved.",
        UserFileState.Locked => $"{SaveSystem.FileName} cannot be opened.",
        UserFileState.TooLarge => $"{SaveSystem.FileName} holds {Megabytes(Bytes)} MB, more than the {Megabytes(MissionLimits.FileBytes)} MB "
            + "that the game reads, and more than any collection of missions needs. It has been left as it is; "
            + "no mission can be saved until it is smaller or moved away.",
        _ => "",
    };

    /// <summary>Why <see cref="Missions"/> is not all that the file holds; empty when it is.</summary>
    public string Warning
    {
        get
        {
            var refused = Entries.Where(entry => !entry.IsPlayable).ToList();
            IEnumerable<string> told = refused.Take(MostRefusalsTold).Select(entry => entry.Refusal);
            if (refused.Count > MostRefusalsTold)
                told = told.Append(Localization.Format(TranslateType.MissionsRefusedMore, refused.Count - MostRefusalsTold));
            return FileWarning + string.Join('\n', told);
        }
    }

    /// <summary>The codes that are taken, in any case: most disks would give two that differ only by case one saved game.</summary>
    public HashSet<string> Codes() => Entries.Select(entry => entry.Code).ToHashSet(MissionLabels.Codes);

    /// <summary>The playable mission with a code. No two have the same.</summary>
    public UserMissionData? Find(string code) => FindEntry(code)?.Mission;

    /// <summary>The entry that stands where one read earlier stood, when the file still holds it there.</summary>
    public UserMissionEntry? Locate(UserMissionEntry shown) =>
        Entries.ElementAtOrDefault(shown.Position) is { } entry && entry.Text == shown.Text ? entry : null;

    internal UserMissionEntry? FindEntry(string? code) => Entries.LastOrDefault(entry => entry.Code == code && entry.IsPlayable);

    /// <summary>The same file, with copies of the missions of its own.</summary>
    internal UserMissionFile Fresh() => this with { Entries = [.. Entries.Select(entry => entry.Fresh())] };

    private static string Megabytes(long bytes) => (bytes / 1_000_000.0).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);
}
