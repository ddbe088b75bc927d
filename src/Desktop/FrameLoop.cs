/*
 * Each call of Turn is one frame: it takes in window events, advances the engine by the time since
 * the last call, draws if needed and sleeps out the rest.
 */
using System.Diagnostics;
using Platform.Hosting;
using Platform.Widgets;

namespace Desktop;

/// <summary>Runs the game at about sixty frames a second, draws those in which something changed, and sleeps in between.</summary>
public sealed class FrameLoop(Window window, Renderer renderer)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(16);

    private readonly EventPump events = new(window);
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool worldWasShown;

    public void Turn()
    {
        long now = Stopwatch.GetTimestamp();
        // Must come before Draw, which throws while the window has no surface.
        renderer.FitWindow();
        events.Drain();
        Engine.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        window.TakesText = Display.WantsText;

        // The world is redrawn while it shows, and once more after it goes, to replace its last
        // picture.
        bool changed = Redraw.Take() || Scenery.IsShown || worldWasShown;
        worldWasShown = Scenery.IsShown;
        if (changed && !window.IsOutOfSight)
        {
            renderer.Draw();
            window.Present();
        }

        // A turn that took 10 ms sleeps for 6; one of 16 ms or more does not sleep.
        var rest = FrameTime - Stopwatch.GetElapsedTime(now);
        if (rest > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }
}
