using System.Diagnostics;
using System.Globalization;
using Desktop;
using GameData;
using Platform.Scenes;
using Simulation;

namespace Workshop.Bench;

/// <summary>A fresh process that opens a bare window or the whole game, and prints a line at each thing measured.</summary>
internal static class Probe
{
    public const string Command = "--probe";
    public const string Bare = "bare";
    public const string Game = "game";

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public static int Run(string kind)
    {
        if (kind == Bare)
            OpenBareWindow();
        else
            Play();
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

    private static void Play()
    {
        var folder = Directory.CreateTempSubdirectory("kelva-");
        using (var game = new DesktopGame(folder.FullName, log: null))
        {
            RunUntil(game, () => Stage.Scene.Name == GameController.MenuScene);
            Report(Megabytes);
            RunFor(game, seconds: 1);

            var loading = Stopwatch.StartNew();
            GameController.PlaySingleMission(Missions.Get("M1")!);
            GameController.LoadMain();
            RunUntil(game, () => Stage.Scene.Name == GameController.MainScene);
            Report(loading.Elapsed.TotalMilliseconds);

            RunFor(game, seconds: 3);
            var (busy, waiting) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
            RunFor(game, seconds: 3);
            Report(100 * (Environment.CpuUsage.TotalTime - busy) / waiting.Elapsed);

            GameController.World!.ShowBinoculars();
            RunFor(game, seconds: 2);
            Report(Megabytes);
        }
        folder.Delete(recursive: true);
    }

    private static void RunFor(DesktopGame game, double seconds)
    {
        var running = Stopwatch.StartNew();
        RunUntil(game, () => running.Elapsed.TotalSeconds > seconds);
    }

    private static void RunUntil(DesktopGame game, Func<bool> condition)
    {
        while (!condition())
            game.RunFrame();
    }

    private static void Report(double value) => Console.WriteLine(value.ToString(CultureInfo.InvariantCulture));
}
