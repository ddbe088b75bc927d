using System.Collections.Concurrent;

namespace Platform.Files;

/// <summary>The user's data folder. Files are named relative to it, and replaced but never emptied.</summary>
public static class Storage
{
    private static readonly ConcurrentDictionary<string, int> changes = new();
    private static IFileSystem files = new DiskFileSystem();

    public static string Folder { get; private set; } = "";

    public static bool Exists(string name) => files.Exists(PathOf(name));

    /// <summary>The file's text, or null when there is no such file. Throws when there is one that cannot be read.</summary>
    public static string? Read(string name) => Exists(name) ? files.Read(PathOf(name)) : null;

    /// <summary>What tells this state of the file from any other; null when there is no such file.</summary>
    public static FileStamp? StampOf(string name)
    {
        string path = PathOf(name);
        return files.Exists(path) ? files.Stamp(path) with { Changes = changes.GetValueOrDefault(path) } : null;
    }

    /// <summary>Writes beside the file and renames over it. A failure is logged and leaves the old file.</summary>
    public static bool Replace(string name, string text) => Attempt("write", name, () =>
    {
        string path = PathOf(name);
        files.Write(path + ".tmp", text);
        files.Move(path + ".tmp", path);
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

    internal static void Reset(string folder, IFileSystem fileSystem) =>
        (Folder, files) = (Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), fileSystem);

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
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Write($"Could not {verb} {name}: {error.Message}");
            return false;
        }
        finally
        {
            Touch(PathOf(name));
        }
    }
}
