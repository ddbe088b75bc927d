using System.Diagnostics;
using Platform.Hosting;
using Platform.Widgets;

namespace Desktop;

/// <summary>
/// The game in its window. It runs at about sixty frames a second, draws those in which something changed, and sleeps in between.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(16);

    private readonly Window window = new();
    private readonly Renderer renderer;
    private readonly EventPump events;
    private readonly Speaker speaker = new();
    private readonly Microphone microphone = new();
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool worldWasShown;

    public DesktopGame(string dataFolder, Action<string>? log)
    {
        renderer = new Renderer(window);
        events = new EventPump(window);
        speaker.Open();
        Screens.Game.Start(new Host
        {
            DataFolder = dataFolder,
            Log = log,
            Device = new Computer(),
            Clipboard = new SystemClipboard(),
            Speaker = speaker.Mixer,
            Microphone = microphone,
            MayDraft = true,
        });
        window.SetIcon("Emblem");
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

        bool changed = Redraw.Take() || Scenery.IsShown || worldWasShown;
        worldWasShown = Scenery.IsShown;
        if (changed && !window.IsOutOfSight)
        {
            renderer.Draw();
            window.Present();
        }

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
