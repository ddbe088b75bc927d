using System.Diagnostics;
using Platform.Hosting;
using Platform.Widgets;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// The game in its window. It runs at about sixty frames a second, draws those in which something changed, and sleeps in between.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>
    /// Names a whole number from which the game's dice roll, so that a run in the window can be played again as it went.
    /// </summary>
    public const string SeedVariable = "KELVA_SEED";

    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(16);

    private readonly Window window;
    private readonly Renderer renderer;
    private readonly EventPump events;
    private readonly Computer computer = new();
    private readonly Speaker speaker = new();
    private readonly Microphone microphone = new();
    private readonly Housekeeping housekeeping = new();
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool worldWasShown;

    public DesktopGame(string dataFolder, Action<string>? log)
    {
        var host = new Host
        {
            DataFolder = dataFolder,
            Log = log,
            Device = computer,
            Clipboard = new SystemClipboard(),
            Speaker = speaker.Mixer,
            Microphone = microphone,
            MayDraft = true,
            Random = int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out int seed) ? new Random(seed) : new Random(),
        };
        // Reading the data and building the menus take as long as opening the window, and need nothing of it.
        Task<SKBitmap>? icon = null;
        var starting = Task.Run(() =>
        {
            Screens.Game.Start(host);
            // Painting the icon needs the packaged files, which are now found, and nothing of the menus.
            icon = Task.Run(() => Window.PaintIcon("Emblem"));
            Engine.Frame(0);
        });
        window = new Window();
        renderer = new Renderer(window);
        events = new EventPump(window);
        starting.GetAwaiter().GetResult();
        // The still behind the menus is the largest part of their first frame.
        Screens.Theme.Backdrops.ReadAhead("Menu", window.PixelSize);

        speaker.Open();
        using (var pixels = icon!.GetAwaiter().GetResult())
            window.SetIcon(pixels);
        Log.Write($"Drawing with {renderer.DeviceName}");
    }

    public void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        renderer.FitWindow();
        events.Drain();
        Engine.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        window.TakesText = Display.WantsText;
        window.KeepsScreenAwake = computer.StaysAwake;

        bool changed = Redraw.Take() || Scenery.IsShown || worldWasShown, rehearsed = false;
        worldWasShown = Scenery.IsShown;
        if (changed && !window.IsOutOfSight)
        {
            renderer.Draw();
            window.Present();
        }
        else
        {
            rehearsed = renderer.Rehearse();
        }
        Engine.FrameShown();
        housekeeping.AfterFrame(rehearsed);

        var rest = FrameTime - Stopwatch.GetElapsedTime(now);
        if (rest > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    public void Dispose()
    {
        microphone.Dispose();
        speaker.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
