using System.Collections.Concurrent;

namespace Platform.Files;

/// <summary>
/// The user's data folder. Files are named relative to it, and replaced but never emptied. What the disk refuses is told
/// once for each cause, and once more when every file it refused has been written after all.
/// </summary>
public static class Storage
{
    private static readonly ConcurrentDictionary<string, int> changes = new();
    private static readonly Dictionary<string, DiskTrouble> refused = [];
    private static readonly HashSet<DiskTrouble> told = [];
    private static IFileSystem files = new DiskFileSystem();

    public static string Folder { get; private set; } = "";

    /// <summary>The latest news of saving for the players, a new object each time; null while there has been none.</summary>
    public static StorageNews? News { get; private set; }

    /// <summary>Why the last operation that failed did so.</summary>
    public static DiskTrouble? LastTrouble { get; private set; }

    /// <summary>How many operations the disk has refused, told or not: by it one can see that the latest ones failed.</summary>
    public static int Refusals { get; private set; }

    public static bool Exists(string name) => files.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file. Throws when there is one that cannot be read.</summary>
    public static string? Read(string name) => Exists(name) ? files.Read(PathOf(name)) : null;

    /// <summary>What tells this state of the file from any other; null when there is no such file.</summary>
    public static FileStamp? StampOf(string name)
    {
        string path = PathOf(name);
        return files.Exists(path) ? files.Stamp(path) with { Changes = changes.GetValueOrDefault(path) } : null;
    }

    /// <summary>Writes beside the file and renames over it. A failure is logged and leaves the old file, and nothing beside it.</summary>
    public static bool Replace(string name, string text) => Attempt("write", name, () =>
    {
        string path = PathOf(name), beside = path + ".tmp";
        try
        {
            files.Write(beside, text);
            files.Move(beside, path);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            try
            {
                files.Delete(beside);
            }
            catch (Exception cleanup) when (IsDiskError(cleanup))
            {
                // A disk that takes nothing may not give anything back either: the next write takes its place.
            }
            throw;
        }
    });

    /// <summary>Renames a file, in one step replacing whatever has the new name.</summary>
    public static bool Move(string from, string to) => Attempt("rename", from, () =>
    {
        try
        {
            files.Move(PathOf(from), PathOf(to));
        }
        finally
        {
            Touch(PathOf(to));
        }
    });

    public static bool Delete(string name) => Attempt("delete", name, () => files.Delete(PathOf(name)));

    /// <summary>Renames a damaged file so that nothing overwrites it; yields its new name, or null on failure.</summary>
    public static string? KeepAside(string name)
    {
        string aside = name + ".damaged";
        for (int number = 2; Exists(aside); number++)
            aside = $"{name}.damaged{number}";
        return Move(name, aside) ? aside : null;
    }

    /// <summary>Whether an exception is the disk's refusal, and no fault of the program.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static void Reset(string folder, IFileSystem fileSystem)
    {
        (Folder, files) = (Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), fileSystem);
        refused.Clear();
        told.Clear();
        (News, LastTrouble, Refusals) = (null, null, 0);
    }

    private static string PathOf(string name)
    {
        string path = Path.GetFullPath(name, Folder);
        return path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }

    // Counted once the change is over, and whether or not it succeeded, since a failure may have changed the file all the same.
    private static void Touch(string path) => changes.AddOrUpdate(path, 1, (_, count) => count + 1);

    private static bool Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (IsDiskError(error))
        {
            var trouble = LastTrouble = DiskTrouble.Of(error, PathOf(name));
            Refusals++;
            Log.Write($"Could not {verb} {name}: {error.Message}");
            refused[name] = trouble;
            if (told.Add(trouble))
                News = new StorageNews(trouble);
            return false;
        }
        finally
        {
            Touch(PathOf(name));
        }
        bool mended = refused.Remove(name);
        // A file written shows that its folder takes files again, also the others that it refused for want of room or right.
        if (verb == "write")
        {
            string folder = Path.GetDirectoryName(PathOf(name))!;
            foreach (string other in refused.Where(entry => entry.Value.Place == folder && entry.Value.Kind is
                DiskTroubleKind.NoSpace or DiskTroubleKind.ReadOnly or DiskTroubleKind.NoPermission).Select(entry => entry.Key).ToList())
                mended |= refused.Remove(other);
        }
        if (mended && refused.Count == 0)
        {
            told.Clear();
            News = new StorageNews(null);
        }
        return true;
    }
}

/// <summary>One piece of news of saving. Each is told once, and a new one is another object.</summary>
public sealed class StorageNews(DiskTrouble? trouble)
{
    /// <summary>Why the game cannot save; null when it saves again.</summary>
    public DiskTrouble? Trouble => trouble;
}
