/*
 * Measures one process from the inside, as a bare window or as a scripted game, and writes each
 * figure on a line of its own. Run picks the kind; for the game, Play clicks through the menus,
 * loads the mission, tours the stations, idles and adds a convoy, reporting between these steps.
 * ProcessFigures finds a figure by its place in the output, so the order and number of Report
 * calls must match the indices used there.
 */
using System.Diagnostics;
using System.Globalization;
using Desktop;
using GameData;
using Platform.Inputs;
using Platform.Scenes;
using Platform.Widgets;
using Simulation;

namespace Workshop.Bench;

/// <summary>A fresh process that opens a bare window or plays the whole game, and prints a line at each thing measured.</summary>
internal sealed class Probe(DesktopGame game)
{
    public const string Command = "--probe";
    public const string Bare = "bare";
    public const string Game = "game";

    /// <summary>
    /// PlayButton is left out, because Play clicks it under its own stopwatch.
    /// </summary>
    private static readonly string[] RoadToBriefing = ["PlayGameButton", "NewButton", "SingleButton", "M1", "NextButton", "NextButton"];

    private static readonly string[] RoundOfStations =
    [
        "SpeedButton", "CancelButton", "CourseButton", "CancelButton", "DepthButton", "CancelButton", "ArmamentButton", "BackButton",
        "RepairButton", "BackButton", "InstrumentsButton", "EnigmaButton", "BackButton", "BackButton",
    ];

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public static int Run(string kind)
    {
        if (kind == Bare)
        {
            OpenBareWindow();
            return 0;
        }
        var folder = Directory.CreateTempSubdirectory("kelva-");
        using (var game = new DesktopGame(folder.FullName, log: null))
            new Probe(game).Play();
        // The folder goes only after the using block has disposed the game that was given it.
        folder.Delete(recursive: true);
        return 0;
    }

    private static void OpenBareWindow()
    {
        using var window = new Window();
        using var renderer = new Renderer(window);
        renderer.DrawNothing();
        window.Present();
        Report(Megabytes);
    }

    /// <summary>
    /// The invariant culture matches the parser in ProcessFigures, which would take a decimal comma
    /// for a grouping sign and read "12,5" as 125.
    /// </summary>
    private static void Report(double value) => Console.WriteLine(value.ToString(CultureInfo.InvariantCulture));

    private void Play()
    {
        // Nothing is printed before the first frame is done, because the reader takes the arrival
        // of the first line as the start-up time.
        game.RunFrame();
        Report(Megabytes);
        Visit(RoadToBriefing);

        var loading = Stopwatch.StartNew();
        Click("PlayButton");
        RunUntil(() => Stage.Scene.Name == GameController.MainScene);
        Report(loading.Elapsed.TotalMilliseconds);

        Visit(RoundOfStations);
        var (busy, waiting) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        RunFor(seconds: 4);
        // Processor time is summed over all threads, so 0.2 s used in 4 s gives 5, and 100 stands
        // for one core busy throughout.
        Report(100 * (Environment.CpuUsage.TotalTime - busy) / waiting.Elapsed);

        var world = GameController.World!;
        var largest = Missions.Instance.Main.SelectMany(mission => mission.Convoys).MaxBy(convoy => convoy.Ships.Length)!;
        world.Kelva.Mission.CreateConvoy(largest, null, new Placement(90, 0, 3500));
        world.ShowBinoculars();
        RunFor(seconds: 2);
        Report(Megabytes);
    }

    private void Visit(string[] buttons)
    {
        foreach (string button in buttons)
        {
            Click(button);
            RunFor(seconds: 0.25);
        }
    }

    private void Click(string name)
    {
        var button = Stage.Scene.Descendants<Widget>().FirstOrDefault(widget => widget.Name == name && widget.ActiveInHierarchy)
            ?? throw new InvalidOperationException($"No {name} is shown.");
        var middle = button.ToCanvas(button.Size / 2);
        // As a player, it presses only what it has seen.
        RunUntil(() => Display.SettledAt(middle) <= Time.Stamp);
        // The widget's middle is in canvas units and the queue takes pixels, hence the scale.
        // Press and release are both queued before the one frame that follows.
        var pixel = middle * Display.Scale;
        InputQueue.PointerDown(pixel);
        InputQueue.PointerUp(pixel);
        game.RunFrame();
    }

    private void RunFor(double seconds)
    {
        var running = Stopwatch.StartNew();
        RunUntil(() => running.Elapsed.TotalSeconds > seconds);
    }

    /// <summary>
    /// The condition is tested before each frame, so one that already holds runs none.
    /// </summary>
    private void RunUntil(Func<bool> condition)
    {
        while (!condition())
            game.RunFrame();
    }
}
