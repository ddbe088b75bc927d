using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Harness;

/// <summary>The real service in a process of its own, on a free port of the loopback and a temporary database.</summary>
public sealed partial class RunningService : IDisposable
{
    private readonly string[] settings;
    private Process process;

    public RunningService(params string[] settings)
    {
        this.settings = settings;
        process = Launch();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelva-exchange-").FullName;

    public string Address { get; private set; } = "";

    /// <summary>The bytes of memory that the service holds now.</summary>
    public long Memory
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    public string Database => Path.Combine(Folder, "exchange.db");

    /// <summary>The folder of the built service, with the data that it ships beside it.</summary>
    public static string Installed
    {
        get
        {
            // Every project is built into artifacts/bin/PROJECT/CONFIGURATION.
            var built = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(built.Parent!.Parent!.FullName, "ExchangeService", built.Name);
        }
    }

    /// <summary>Starts the service where it cannot run, and waits for it to end by itself.</summary>
    /// <returns>Its exit code, and what it wrote to its error output; -1 when it went on running.</returns>
    public static (int ExitCode, string Error) RunUntilEnded(params string[] settings)
    {
        string service = Path.Combine(Installed, "kelva-exchange.dll");
        using var started = Process.Start(new ProcessStartInfo("dotnet", [service, "--urls", "http://127.0.0.1:0", .. settings])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _ = started.StandardOutput.ReadToEndAsync();
        var error = started.StandardError.ReadToEndAsync();
        if (!started.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            started.Kill();
            return (-1, error.Result);
        }
        return (started.ExitCode, error.Result);
    }

    /// <summary>A caller with cookies of its own.</summary>
    public HttpClient NewCaller() => new() { BaseAddress = new Uri(Address) };

    /// <param name="whileStopped">Done to the service's files while it is not running.</param>
    public void KillAndRestart(Action? whileStopped = null)
    {
        Kill();
        whileStopped?.Invoke();
        process = Launch();
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(Folder, recursive: true);
    }

    [GeneratedRegex(@"listening on: (\S+)")]
    private static partial Regex Listening();

    private void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    private Process Launch()
    {
        string service = Path.Combine(Installed, "kelva-exchange.dll");
        string[] arguments = [service, "--urls", "http://127.0.0.1:0", $"--Database={Database}", .. settings];
        var started = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (started.StandardOutput.ReadLine() is { } line)
        {
            if (Listening().Match(line) is not { Success: true } match)
                continue;
            Address = match.Groups[1].Value + "/veskaport/";
            _ = started.StandardOutput.ReadToEndAsync();
            return started;
        }
        throw new InvalidOperationException("The service ended before it listened.");
    }
}
