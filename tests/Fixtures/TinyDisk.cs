using System.Diagnostics;

namespace Tests.Fixtures;

/// <summary>
/// A disk of its own for one test, with room for a few dozen files: mounted where the test wants it, and gone after it.
/// Full, it takes no new file, while those that are there may still grow, as the game's log does.
/// </summary>
internal sealed class TinyDisk : IDisposable
{
    private readonly Stack<string> mounts = [];

    public TinyDisk()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The disk is a tmpfs.");
        Assert.SkipUnless(Mount("-t", "tmpfs", "-o", "size=4m,nr_inodes=64", "tmpfs", Folder), "No disk can be mounted here.");
        mounts.Push(Folder);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelva-disk-").FullName;

    /// <summary>Takes all the room, or only every free entry of its table of files, which leaves the files there room to grow.</summary>
    public void Fill(bool entriesOnly = false)
    {
        try
        {
            for (int i = 0; ; i++)
            {
                using var filler = File.Create(Path.Combine(Folder, $"filler{i}"));
                if (!entriesOnly)
                    filler.Write(new byte[8 << 20]);
            }
        }
        catch (IOException)
        {
        }
    }

    public void Empty()
    {
        foreach (string filler in Directory.GetFiles(Folder, "filler*"))
            File.Delete(filler);
    }

    /// <summary>Lets a folder of the disk only be read from now on, as a disk that is mounted so.</summary>
    public void MakeReadOnly(string folder)
    {
        Directory.CreateDirectory(folder);
        Assert.True(Mount("--bind", folder, folder));
        mounts.Push(folder);
        Assert.True(Mount("-o", "remount,bind,ro", folder));
    }

    /// <summary>Lets nothing be made, renamed or deleted in a folder, not even by the system's administrator.</summary>
    public void Freeze(string folder) => Assert.True(Run("chattr", "+i", folder));

    /// <summary>Gives back the room, and the right to write, that the test took away.</summary>
    public void Mend()
    {
        Run("chattr", "-R", "-i", Folder);
        while (mounts.Count > 1)
            Unmount(mounts.Pop());
        Empty();
    }

    public void Dispose()
    {
        Run("chattr", "-R", "-i", Folder);
        while (mounts.TryPop(out string? folder))
            Unmount(folder);
        Directory.Delete(Folder, recursive: true);
    }

    private static void Unmount(string folder)
    {
        if (!Run("umount", folder))
            Run("umount", "-l", folder);
    }

    private static bool Mount(params string[] arguments) => Run("mount", arguments);

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
