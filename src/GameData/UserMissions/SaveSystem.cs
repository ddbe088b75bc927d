using System.Globalization;
using System.Text.Json;
using Platform.Files;

namespace GameData;

/// <summary>
/// The file of the users' missions, which is read whole and replaced whole. A change to one mission leaves the text of
/// every other as it stood, also of those that cannot be played.
/// </summary>
public static class SaveSystem
{
    public const string FileName = "Saves/missions.txt";

    private const string ListKey = nameof(UserMissionList.missionList);

    // Far beyond what a mission may have, so that one mission nested too deeply is refused alone.
    private static readonly JsonDocumentOptions lenient = new() { MaxDepth = 4096 };

    /// <summary>A missing or empty file has no missions. Reading never changes the file.</summary>
    public static UserMissionFile Load()
    {
        try
        {
            return new UserMissionFile([.. UserMissionEntry.RefuseNamesakes(Parse(Storage.Read(FileName)))]);
        }
        // A key that is no valid Unicode is reported as an invalid operation.
        catch (Exception error) when (error is JsonException or InvalidOperationException || Storage.IsDiskError(error))
        {
            Log.Write($"Could not read {FileName}: {error.Message}");
            return new UserMissionFile([], Storage.IsDiskError(error) ? UserFileState.Locked : UserFileState.Damaged);
        }
    }

    /// <summary>Appends a mission, and takes out the one that had the code <paramref name="replacing"/>.</summary>
    public static SaveOutcome Save(UserMissionData mission, string? replacing = null)
    {
        var file = Load();
        return Write(file, [.. Without(file, file.FindEntry(replacing)), Json.Write(mission)]);
    }

    /// <summary>Of several playable missions with one code, the last goes.</summary>
    public static SaveOutcome Delete(UserMissionEntry entry)
    {
        var file = Load();
        var found = entry.Mission != null ? file.FindEntry(entry.Code) : file.Entries.LastOrDefault(other => other.Text == entry.Text);
        return found == null ? new SaveOutcome(Written: true, file.FileWarning) : Write(file, Without(file, found));
    }

    /// <summary>A code made of the local time, or of the first later second that no mission has.</summary>
    public static string NewCode()
    {
        var taken = Load().Codes();
        for (var time = Time.Now; ; time = time.AddSeconds(1))
        {
            string code = "U_" + time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            if (!taken.Contains(code))
                return code;
        }
    }

    /// <summary>The local time, as a mission's dates of creation, change and upload are written.</summary>
    public static string Stamp() => Time.Now.ToString(UserMissionData.StampPattern, CultureInfo.InvariantCulture);

    private static List<UserMissionEntry> Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return [];
        using var document = JsonDocument.Parse(text, lenient);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object.");
        if (!root.TryGetProperty(ListKey, out var list))
            return root.GetPropertyCount() == 0 ? [] : throw new JsonException("It holds something else than missions.");
        return list.ValueKind switch
        {
            JsonValueKind.Array => [.. list.EnumerateArray().Select(record => UserMissionEntry.Read(record.GetRawText()))],
            JsonValueKind.Null => [],
            _ => throw new JsonException("Its missions are no list."),
        };
    }

    private static IEnumerable<string> Without(UserMissionFile file, UserMissionEntry? dropped) =>
        file.Entries.Where(entry => entry != dropped).Select(entry => entry.Text);

    private static SaveOutcome Write(UserMissionFile file, IEnumerable<string> records)
    {
        string notice = "";
        if (file.State != UserFileState.Sound)
        {
            // A file that the disk withholds may be whole, so it stays where it is.
            if (file.State == UserFileState.Locked || Storage.KeepAside(FileName) is not { } aside)
                return new SaveOutcome(Written: false, $"{FileName} cannot be read, so nothing was written to it.");
            notice = $"{FileName} could not be read. It has been kept as {aside}.";
        }
        return Storage.Replace(FileName, $"{{\"{ListKey}\":[{string.Join(',', records)}]}}")
            ? new SaveOutcome(Written: true, notice)
            : new SaveOutcome(Written: false, $"{notice} {FileName} could not be written. Is the disk full?".TrimStart());
    }
}
