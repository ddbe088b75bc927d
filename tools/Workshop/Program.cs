// Runs the command named by the first argument on the arguments after it, and exits with the
// command's result. A missing or unknown name lists the commands and exits with 2.
Dictionary<string, Func<string[], int>> commands = new()
{
    ["bake"] = Workshop.Bake.BakeCommand.Run,
    ["bench"] = Workshop.Bench.BenchCommand.Run,
    ["crash"] = Workshop.Crash.CrashCommand.Run,
    ["shots"] = Workshop.Shots.ShotsCommand.Run,
    ["sketch"] = Workshop.Shots.ShotsCommand.Sketch,
    ["soak"] = Workshop.Soak.SoakCommand.Run,
    ["trials"] = Workshop.Trials.TrialsCommand.Run,
};

if (args.Length > 0 && commands.TryGetValue(args[0], out var command))
    return command(args[1..]);

Console.Error.WriteLine($"Commands: {string.Join(", ", commands.Keys)}");
return 2;
