using System.Globalization;
using System.Text;
using Platform.Files;

namespace Desktop;

/// <summary>The debug log on disk. A full file becomes the one ".old" file; a disk that refuses is reported once.</summary>
public sealed class LogFile(string path, int limit = 512 * 1024) : IDisposable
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
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
