using Platform.Files;

namespace Tests.Fixtures;

/// <summary>The real disk, until the operation at which it is told to fail. A write that fails leaves half of its text.</summary>
internal sealed class FailingDisk : IFileSystem
{
    private readonly DiskFileSystem disk = new();
    private readonly Dictionary<string, int> reads = [];
    private int countdown;
    private bool forGood;

    public bool HasFailed { get; private set; }

    /// <summary>What the disk throws when it fails.</summary>
    public Exception Refusal { get; set; } = new IOException("The disk failed.");

    /// <summary>No file can be read, as while another program holds it.</summary>
    public bool Locked { get; set; }

    /// <summary>Fails the nth change from now; for good, as if the process had died there, or only that once.</summary>
    public void FailAt(int operation, bool forGood) => (countdown, this.forGood, HasFailed) = (operation, forGood, false);

    public void Mend() => (countdown, forGood) = (0, false);

    public bool Exists(string path) => disk.Exists(path);

    public FileStamp Stamp(string path) => disk.Stamp(path);

    /// <summary>How often a file of that name has been read, in any folder.</summary>
    public int ReadsOf(string name) => reads.GetValueOrDefault(Path.GetFileName(name));

    public string Read(string path)
    {
        if (Locked)
            throw new IOException("The file is in use.");
        reads[Path.GetFileName(path)] = ReadsOf(path) + 1;
        return disk.Read(path);
    }

    public void Write(string path, string text)
    {
        if (countdown == 1)
            disk.Write(path, text[..(text.Length / 2)]);
        Count();
        disk.Write(path, text);
    }

    public void Move(string from, string to)
    {
        Count();
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        Count();
        disk.Delete(path);
    }

    private void Count()
    {
        if (--countdown != 0 && !(HasFailed && forGood))
            return;
        HasFailed = true;
        throw Refusal;
    }
}
