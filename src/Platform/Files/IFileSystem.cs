namespace Platform.Files;

/// <summary>The few file operations that storage is made of. Each may throw as the disk does.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    string Read(string path);

    /// <summary>Writes the whole file, and its folder if need be, and returns once it is on the disk.</summary>
    void Write(string path, string text);

    /// <summary>Renames a file, in one step replacing whatever has the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
