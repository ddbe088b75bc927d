namespace Platform.Files;

/// <summary>The few file operations that storage is made of. Each may throw as the disk does.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    string Read(string path);

    /// <summary>The file's length and when it was last written, by which a change made outside the game is seen.</summary>
    FileStamp Stamp(string path);

    /// <summary>
    /// Writes the whole file as a new one in place of whatever has its name, never through it, and its folder if need be.
    /// Returns once it is on the disk.
    /// </summary>
    void Write(string path, string text);

    /// <summary>Renames a file, in one step replacing whatever has the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
