/*
 * Starts the probe process several times in both its kinds and turns what it prints into figures,
 * with the bare window as the yardstick for time and memory. Read returns one process's numbers as
 * a list, and Measure gathers the same index across the runs into Samples. The indices follow the
 * order in which Probe reports.
 */
using System.Diagnostics;
using System.Globalization;

namespace Workshop.Bench;

/// <summary>Start-up, memory and idling, which only a fresh process shows.</summary>
internal static class ProcessFigures
{
    private const int Runs = 5;

    public static IEnumerable<Figure> Measure()
    {
        // ToList runs all ten processes before the first figure is yielded. Bare and game
        // alternate, so a slow spell of the machine touches both.
        var runs = Enumerable.Range(0, Runs).Select(_ => (Bare: Read(Probe.Bare), Game: Read(Probe.Game))).ToList();
        Samples Bare(int line) => new(runs.Select(run => run.Bare[line]));
        Samples Game(int line) => new(runs.Select(run => run.Game[line]));

        yield return new Figure("start to the main menu", Game(0), "ms", Bare(0).Median, "a bare window's first frame", 3);
        yield return new Figure("Play to the hub", Game(2), "ms", Bare(0).Median, "a bare window's first frame", 3);
        yield return new Figure("idle on the hub", Game(3), "%", 100, "one core", 0.1);
        yield return new Figure("memory at sea, a convoy in view", Game(4), "MB", Bare(1).Median, "a bare window", 3);
    }

    /// <summary>The milliseconds until a probe's first line, and then the numbers it prints.</summary>
    private static List<double> Read(string kind)
    {
        // The clock starts before the process does, so the start of the runtime is counted too.
        var clock = Stopwatch.StartNew();
        using var probe = Process.Start(new ProcessStartInfo("dotnet", [typeof(Probe).Assembly.Location, "bench", Probe.Command, kind])
        {
            RedirectStandardOutput = true,
            // The sound is mixed as for a real device, and is not heard.
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        List<double> numbers = [];
        while (probe.StandardOutput.ReadLine() is { } line)
        {
            // The first line gives two entries, its arrival time and its own value: a bare probe
            // that prints 60 after 400 ms yields [400, 60]. That puts Probe's second report at
            // index 2.
            if (numbers.Count == 0)
                numbers.Add(clock.Elapsed.TotalMilliseconds);
            numbers.Add(double.Parse(line, CultureInfo.InvariantCulture));
        }
        // ExitCode can be read only once the process has ended.
        probe.WaitForExit();
        return probe.ExitCode == 0 ? numbers : throw new InvalidOperationException($"The {kind} probe ended with {probe.ExitCode}.");
    }
}
