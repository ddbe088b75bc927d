using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Platform.Files;

namespace Desktop;

/// <summary>
/// The debug log on disk. A full file becomes the one ".old" file; a disk that refuses is reported once. The lines stay in
/// the data folder: a link in the log's place, symbolic or hard, is taken away, not followed.
/// </summary>
public sealed partial class LogFile(string path, int limit = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool hasFailed;

    public string Path => path;

    public void Write(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}"));
        lock (gate)
        {
            try
            {
                file ??= Open();
                if (file.Length + bytes.Length > limit)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    file = Open();
                }
                file.Write(bytes);
            }
            catch (Exception error) when (Storage.IsDiskError(error))
            {
                Dispose();
                if (!hasFailed)
                    Console.Error.WriteLine($"Kelva cannot write to its data folder, so games may not be saved: {error.Message}");
                hasFailed = true;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private FileStream Open()
    {
        // A name shared with another file is given up, not written through: the lines would also be that other file's.
        for (int attempt = 1; ; attempt++)
        {
            var file = OpenName();
            if (LinkCount(file.SafeFileHandle) is not > 1)
                return file;
            file.Dispose();
            if (attempt == 3)
                throw new IOException($"{path} is linked to another file each time it is made anew.");
            File.Delete(path);
        }
    }

    private FileStream OpenName()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        if (new FileInfo(path).LinkTarget != null)
            File.Delete(path);
        if (NoFollow() is not { } noFollow)
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

        // Creating anew never follows a link. The file is then opened in a way that refuses one, should it have come back.
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
        }
        var handle = new SafeFileHandle(OpenFile(path, WriteOnly | AppendOnly | noFollow | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            throw new IOException($"{path} cannot be opened: error {Marshal.GetLastPInvokeError()}.");
        var file = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        file.Seek(0, SeekOrigin.End);
        return file;
    }

    private const int WriteOnly = 1;

    private static int AppendOnly => OperatingSystem.IsMacOS() ? 0x8 : 0x400;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>The flag by which opening refuses a link, where it is known.</summary>
    private static int? NoFollow() => RuntimeInformation.OSArchitecture switch
    {
        _ when OperatingSystem.IsMacOS() => 0x100,
        Architecture.X64 or Architecture.X86 when OperatingSystem.IsLinux() => 0x20000,
        Architecture.Arm64 or Architecture.Arm when OperatingSystem.IsLinux() => 0x8000,
        _ => null,
    };

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);
}
