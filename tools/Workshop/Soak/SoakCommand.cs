using System.Diagnostics;
using Harness.Soak;

namespace Workshop.Soak;

/// <summary>
/// <c>soak [--seed N] [--minutes M]</c>: plays one random evening after another, each with the next seed, until the time
/// is up or one of them fails. With no minutes to spare it plays the first alone.
/// </summary>
internal static class SoakCommand
{
    private const int UsualMinutes = 5;
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMinutes(1);

    public static int Run(string[] args)
    {
        int first = args.Number("--seed") ?? Random.Shared.Next(1_000_000_000);
        var time = TimeSpan.FromMinutes(args.Number("--minutes") ?? UsualMinutes);
        var (tally, memory, running) = (new Tally(), new MemoryWatch(), Stopwatch.StartNew());
        int seed = first;
        do
        {
            if (!Play(seed++, tally))
                return 1;
            if (memory.FindGrowth() is { } growth)
            {
                Console.WriteLine($"FAILED: {growth}\nReplay it with: soak --seed {first} --minutes {time.TotalMinutes}");
                return 1;
            }
        }
        while (running.Elapsed < time);

        Console.WriteLine($"""

            Clean: seeds {first} to {seed - 1} in {running.Elapsed.TotalMinutes:F1} minutes.
            {tally.Actions} actions on {tally.Controls.Names.Count} kinds of control, {tally.Frames} frames.
            {tally.GameTime.TotalHours:F0} game hours, {tally.CrewTime.TotalHours:F0} of them under the scripted crew.
            Memory: {memory}
            Missions: {tally.Missions}
            Events: {tally.Events}
            Screens: {tally.Screens}
            Never reached: {string.Join(", ", tally.ScreensNeverReached.DefaultIfEmpty("none"))}
            """);
        return 0;
    }

    private static bool Play(int seed, Tally tally)
    {
        var evening = new Evening(seed, tally);
        // A thread of its own, which can be left behind when it hangs.
        var playing = Task.Factory.StartNew(() => evening.Play(), TaskCreationOptions.LongRunning);
        long frames = -1;
        while (Task.WaitAny([playing], LongestFrame) < 0 && tally.Frames != frames)
            frames = tally.Frames;

        if (playing.IsCompleted)
            evening.Dispose();
        if (playing.IsCompletedSuccessfully)
        {
            Console.WriteLine($"seed {seed}: checksum {evening.Journal.Checksum:x8}, so far {tally.Actions} actions");
            return true;
        }
        string failure = playing.Exception?.InnerException?.ToString() ?? $"No frame has ended for {LongestFrame.TotalSeconds} seconds.";
        Console.WriteLine($"{evening.Journal}\nFAILED: {failure}\nReplay it with: soak --seed {seed} --minutes 0");
        return false;
    }
}
