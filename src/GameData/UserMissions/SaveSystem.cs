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

    /// <summary>
    /// Bytes of a file that is read at once, in some hundredths of a second. A larger one is read beside the game's
    /// thread, which goes on showing that it works: the largest takes seconds.
    /// </summary>
    private const long ReadAtOnce = 250_000;

    // Far beyond what a mission may have, so that one mission nested too deeply is refused alone.
    private static readonly JsonDocumentOptions lenient = new() { MaxDepth = 4096 };

    private static readonly Lock gate = new();

    // The file as it was last read, and what it was then. Every screen of missions reads it, and it may be large.
    private static volatile Kept? kept;

    // Of every file read or written, so that what is told of one is told once.
    private static long readings;

    // A large file being read beside the game's thread, which alone starts and asks it.
    private static Task? reading;

    /// <summary>How much of the missions of the file being read have been read, from 0 to 1.</summary>
    public static float Progress { get; private set; }

    /// <summary>
    /// Whether <see cref="Load"/> hands the file out at once. A large file that is new, or has changed since it was read,
    /// is read beside the game's thread, which this starts, and it is false until that is done. Only the game's thread asks.
    /// </summary>
    public static bool IsReady()
    {
        if (reading is { IsCompleted: false })
            return false;
        // A reading that failed is left to the game's thread, which meets the fault itself.
        bool failed = reading?.IsFaulted == true;
        reading = null;
        FileStamp? stamp;
        try
        {
            stamp = Storage.StampOf(FileName);
        }
        catch (Exception error) when (Storage.IsDiskError(error))
        {
            return true;
        }
        if (failed || stamp is not { Length: > ReadAtOnce and <= MissionLimits.FileBytes } || IsKept(stamp))
            return true;
        Progress = 0;
        reading = Task.Run(Keep);
        return false;
    }

    /// <summary>Lets a reading under way end, before the game starts anew, perhaps in another folder.</summary>
    public static void Finish()
    {
        try
        {
            reading?.Wait();
        }
        catch (AggregateException)
        {
            // The next reading meets the fault again.
        }
        reading = null;
    }

    /// <summary>
    /// A missing or empty file has no missions. Reading never changes the file. It is read again only once it has
    /// changed, by the game or by anyone else.
    /// </summary>
    public static UserMissionFile Load() => Keep().Fresh();

    /// <summary>The file as it is kept, whose missions as they were read go to the first copy made of it.</summary>
    private static UserMissionFile Keep()
    {
        lock (gate)
        {
            try
            {
                (string folder, var stamp) = (Storage.Folder, Storage.StampOf(FileName));
                if (!IsKept(stamp))
                    kept = new Kept(folder, stamp, Read(stamp) with { Reading = ++readings });
                return kept!.File;
            }
            catch (Exception error) when (Storage.IsDiskError(error))
            {
                Log.Write($"Could not read {FileName}: {error.Message}");
                return new UserMissionFile([], UserFileState.Locked, Reading: ++readings);
            }
        }
    }

    /// <summary>
    /// Appends a mission, and takes out the one that had the code <paramref name="replacing"/>, or else the refused one
    /// that it mends, which must still stand where it stood when it was read.
    /// </summary>
    public static SaveOutcome Save(UserMissionData mission, string? replacing = null, UserMissionEntry? mended = null)
    {
        var file = Load();
        var dropped = mended == null ? file.FindEntry(replacing) : file.Locate(mended);
        if (mended != null && dropped == null)
            return Unchanged(file, "nothing was saved");
        return Write(file, [.. Without(file, dropped), UserMissionEntry.Read(Json.Write(mission))]);
    }

    /// <summary>Takes out the mission that stands where the given one stood when it was read, and no other.</summary>
    public static SaveOutcome Delete(UserMissionEntry entry)
    {
        var file = Load();
        return file.Locate(entry) is { } found ? Write(file, [.. Without(file, found)]) : Unchanged(file, "nothing was deleted");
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

    private static UserMissionFile Read(FileStamp? stamp)
    {
        long bytes = stamp?.Length ?? 0;
        if (bytes > MissionLimits.FileBytes)
        {
            Log.Write($"{FileName} is not read: it holds {bytes} bytes.");
            return new UserMissionFile([], UserFileState.TooLarge, bytes);
        }
        try
        {
            return new UserMissionFile(UserMissionEntry.Settle(Parse(Storage.Read(FileName))), Bytes: bytes);
        }
        // A key that is no valid Unicode is reported as an invalid operation.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Write($"Could not read {FileName}: {error.Message}");
            return new UserMissionFile([], UserFileState.Damaged, bytes);
        }
    }

    /// <summary>Keeps what the game has just written, which need not be read again; null forgets the file.</summary>
    private static void Remember(List<UserMissionEntry>? records)
    {
        lock (gate)
        {
            try
            {
                kept = records != null && Storage.StampOf(FileName) is { } stamp
                    ? new Kept(Storage.Folder, stamp,
                        new UserMissionFile(UserMissionEntry.Settle(records), Bytes: stamp.Length, Reading: ++readings))
                    : null;
            }
            catch (Exception error) when (Storage.IsDiskError(error))
            {
                kept = null;
            }
        }
    }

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
            JsonValueKind.Array => ReadEach(list),
            JsonValueKind.Null => [],
            _ => throw new JsonException("Its missions are no list."),
        };
    }

    private static List<UserMissionEntry> ReadEach(JsonElement list)
    {
        int count = list.GetArrayLength();
        List<UserMissionEntry> entries = new(count);
        foreach (var record in list.EnumerateArray())
        {
            entries.Add(UserMissionEntry.Read(record.GetRawText()));
            Progress = (float)entries.Count / count;
        }
        return entries;
    }

    private static bool IsKept(FileStamp? stamp) => kept is { } last && last.Folder == Storage.Folder && last.Stamp == stamp;

    private sealed record Kept(string Folder, FileStamp? Stamp, UserMissionFile File);

    private static SaveOutcome Unchanged(UserMissionFile file, string outcome) => new(Written: false,
        file.State != UserFileState.Sound ? file.FileWarning : $"{FileName} has changed since the list was shown, so {outcome}. Look at the list again.");

    private static IEnumerable<UserMissionEntry> Without(UserMissionFile file, UserMissionEntry? dropped) =>
        file.Entries.Where(entry => entry != dropped);

    private static SaveOutcome Write(UserMissionFile file, List<UserMissionEntry> records)
    {
        string notice = "";
        if (file.State == UserFileState.TooLarge)
            return new SaveOutcome(Written: false, file.FileWarning);
        if (file.State != UserFileState.Sound)
        {
            // A file that the disk withholds may be whole, so it stays where it is.
            if (file.State == UserFileState.Locked || Storage.KeepAside(FileName) is not { } aside)
                return new SaveOutcome(Written: false, $"{FileName} cannot be read, so nothing was written to it.");
            notice = $"{FileName} could not be read. It has been kept as {aside}.";
        }
        bool written = Storage.Replace(FileName, $"{{\"{ListKey}\":[{string.Join(',', records.Select(record => record.Text))}]}}");
        Remember(written ? records : null);
        return written
            ? new SaveOutcome(Written: true, notice)
            : new SaveOutcome(Written: false, $"{notice} {FileName} could not be written: {Storage.LastTrouble}.".TrimStart());
    }
}
