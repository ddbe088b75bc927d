namespace Desktop;

/// <summary>Where this user's settings, saves and log live.</summary>
public static class DataFolder
{
    public const string Variable = "KELVA_DATA";

    /// <summary>The file that the copy of the game using the folder holds locked for as long as it runs.</summary>
    public const string LockName = "kelva.lock";

    public static string Locate() => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Kelva");

    /// <summary>
    /// Keeps every other copy of the game off the folder until the claim is disposed. False when another copy holds it.
    /// A folder in which no lock can be had is held by nobody: the game then says so as soon as it cannot save.
    /// </summary>
    /// <param name="claim">The lock, or null where the disk gave none.</param>
    /// <param name="refusal">Why no lock was had, when there is none.</param>
    public static bool TryClaim(string folder, out IDisposable? claim, out string refusal)
    {
        (claim, refusal) = (null, "");
        string path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            // Only read, so that even a link in its place leads to no change anywhere.
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException error) when (error is not (FileNotFoundException or DirectoryNotFoundException) && File.Exists(path))
        {
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            refusal = error.Message;
            return true;
        }
    }

    /// <summary>What a second copy of the game says before it ends.</summary>
    public static string Taken(string folder) =>
        $"Kelva is already running with the data folder {folder}. Only one copy at a time may use it, so that neither " +
        "overwrites the other's saves. Carry on in the window that is open, or close it and start again.";
}
