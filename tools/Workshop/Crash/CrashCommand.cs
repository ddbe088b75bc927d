using System.Diagnostics;
using GameData;
using Harness;
using Simulation;

namespace Workshop.Crash;

/// <summary>
/// <c>crash [--times N] [--seed N]</c>: a game that saves its patrol over and over is killed at random moments, so many
/// times, and each time the next one opens the save it left. Fails when a save cannot be restored whole, or holds less
/// than the one before it had loaded.
/// </summary>
internal static class CrashCommand
{
    private const int UsualTimes = 100;
    private const string Saving = "saving", Loaded = "loaded";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static int Run(string[] args)
    {
        if (args.Option("--saving") is { } folder)
            return SaveForever(folder);

        int times = args.Number("--times") ?? UsualTimes, seed = args.Number("--seed") ?? Random.Shared.Next(1_000_000_000);
        var chance = new Random(seed);
        string root = Directory.CreateTempSubdirectory("kelva-crash-").FullName, data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        try
        {
            int saves = 0, halfWritten = 0;
            for (int kill = 0; kill <= times; kill++)
            {
                using var game = Process.Start(SaverStart(root, data)) ?? throw new InvalidOperationException("The game did not start.");
                string? loaded = Expect(game, Loaded);
                int count = loaded == null ? -1 : int.Parse(loaded.Split(' ')[1]);
                bool whole = loaded != null && count >= saves && (kill == 0 || !loaded.EndsWith("new"));
                if (!whole || (kill < times && Expect(game, Saving) == null))
                {
                    game.Kill();
                    Console.WriteLine($"FAILED after {kill} kills: the save before held {saves} messages, the game said "
                        + $"\"{loaded}\" and then:\n{game.StandardError.ReadToEnd()}\nReplay it with: crash --seed {seed} --times {times}");
                    return 1;
                }
                saves = count;
                if (kill == times)
                {
                    // The last has only to load.
                    game.Kill();
                    break;
                }
                Thread.Sleep(chance.Next(300));
                game.Kill();
                game.WaitForExit();
                if (Directory.EnumerateFiles(data).Any(file => file.EndsWith(".tmp") || file.EndsWith(".new")))
                    halfWritten++;
            }
            Console.WriteLine($"Clean: {times} kills while saving, {halfWritten} of them in the middle of writing the files; "
                + $"every save loaded whole, the last with {saves} messages. Seed {seed}.");
            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static ProcessStartInfo SaverStart(string root, string data) =>
        new("dotnet", [typeof(CrashCommand).Assembly.Location, "crash", "--saving", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // What a killed game leaves of its own in the temporary folder goes with the rest.
            Environment = { ["TMPDIR"] = Directory.CreateDirectory(Path.Combine(root, "temporary")).FullName },
        };

    /// <summary>The rest of the next line that begins with the word, or null when the game ends or falls silent first.</summary>
    private static string? Expect(Process game, string word)
    {
        var line = game.StandardOutput.ReadLineAsync();
        return line.Wait(Patience) && line.Result is { } text && text.StartsWith(word) ? text : null;
    }

    /// <summary>
    /// Continues the patrol saved in the folder, or begins it, and saves it until it is killed. Each save holds one radio
    /// message more than the last and steers the number of them, so that a save put together from two is seen.
    /// </summary>
    private static int SaveForever(string folder)
    {
        using var game = new GameDriver(adjust: host => host with { DataFolder = folder });
        var mission = Missions.Get("M1")!;
        bool found = MissionSave.DateOf(mission.Code) != null;
        game.Sail(mission, fromSave: found);
        var boat = game.Boat;
        int count = boat.Messages.Count;
        if (Directory.EnumerateFiles(folder, "*.damaged*").Any() || (found && boat.Control.Course != count % 360))
        {
            Console.Error.WriteLine(string.Join('\n', game.LogLines));
            return 1;
        }
        Console.WriteLine($"{Loaded} {count} {(found ? "from the save" : "new")}");
        for (bool told = false; ; told = true)
        {
            boat.Control.SetCourse(count % 360);
            boat.Save();
            if (!told)
                Console.WriteLine(Saving);
            boat.AddMessage($"Signal {++count}", MessageType.Decode, null);
        }
    }
}
