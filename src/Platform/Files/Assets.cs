namespace Platform.Files;

/// <summary>The read-only files packaged with the game, named relative to their folder: "Data/Ships.json".</summary>
public static class Assets
{
    public static string Folder { get; internal set; } = Locate();

    /// <summary>The nearest "assets" folder: beside the executable when packaged, further up in a checkout.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The names, without the extension, of a folder's files of one kind.</summary>
    public static string[] NamesIn(string folder, string extension) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), $"*{extension}").Select(file => Path.GetFileNameWithoutExtension(file))]
        : [];

    public static string ReadText(string name) => Read(name, File.ReadAllText);

    public static byte[] ReadBytes(string name) => Read(name, File.ReadAllBytes);

    /// <summary>
    /// Runs reads that do not depend on one another side by side, and returns when all have ended. Of those that fail, the
    /// first in order is thrown, as if they had been made one after another.
    /// </summary>
    public static void ReadSideBySide(params ReadOnlySpan<Action> reads)
    {
        if (reads.IsEmpty)
            return;
        var others = new Task[reads.Length - 1];
        for (int i = 1; i < reads.Length; i++)
            others[i - 1] = Task.Run(reads[i]);
        try
        {
            reads[0]();
        }
        finally
        {
            // None may go on filling in data once the caller has gone past, not even after a failure.
            try
            {
                Task.WaitAll(others);
            }
            catch (AggregateException)
            {
            }
        }
        foreach (var other in others)
            other.GetAwaiter().GetResult();
    }

    private static T Read<T>(string name, Func<string, T> read)
    {
        try
        {
            return read(PathOf(name));
        }
        catch (Exception error) when (Storage.IsDiskError(error))
        {
            throw new AssetException(name, Exists(name) ? "cannot be read." : "is missing.", error);
        }
    }
}
