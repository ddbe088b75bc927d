/*
 * Works directly on the disk and lets its exceptions through, by which Storage learns why a write,
 * move or delete was refused.
 */
using System.Text;

namespace Platform.Files;

public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public string Read(string path) => File.ReadAllText(path);

    public FileStamp Stamp(string path)
    {
        // Length throws for a missing file, so Storage checks first; it also fills in Changes.
        var file = new FileInfo(path);
        return new FileStamp(file.Length, file.LastWriteTimeUtc);
    }

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Writing into what stands there would follow a link wherever it points. Should one appear again, creating fails.
        File.Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        // Storage.Replace next renames this file over the old one, so its bytes must have reached
        // the disk before.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        // Without the check, a missing folder would make File.Delete throw.
        if (File.Exists(path))
            File.Delete(path);
    }
}
