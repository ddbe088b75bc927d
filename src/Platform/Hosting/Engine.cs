using Platform.Audio;
using Platform.Files;
using Platform.Graphics;
using Platform.Inputs;
using Platform.Net;
using Platform.Scenes;
using Platform.Triggers;
using Platform.Widgets;
using SkiaSharp;

namespace Platform.Hosting;

/// <summary>The host's two handles on the game: start it, and give it a frame.</summary>
public static class Engine
{
    // Until it is told to look, Skia knows nothing of the processor's wide instructions, and paints four times slower.
    static Engine() => SKGraphics.Init();

    /// <summary>Forgets any earlier run and takes the host's services.</summary>
    public static void Start(Host host)
    {
        Stop();
        Log.Sink = host.Log;
        Time.Reset(host.Clock);
        Dice.Reset(host.Random);
        Assets.Folder = host.AssetFolder;
        Storage.Reset(host.DataFolder, host.Files);
        Application.Reset(host.Device);
        Input.Reset(host.Clipboard);
        Scenery.Reset();
        Http.Reset(host.Http);
        Sound.Reset(host.Speaker, host.Microphone);
        Display.MayDraft = host.MayDraft;
        Redraw.Request();
    }

    /// <summary>Runs one frame up to the drawing, which is the host's.</summary>
    public static void Frame(float seconds)
    {
        Time.Advance(seconds);
        Input.RunFrame();
        Stage.ContinueLoading();
        Scheduler.RunFirstFrames();
        Scheduler.RunSteps();
        Scheduler.RunRoutines();
        TriggerSystem.Run();
    }

    /// <summary>
    /// Tells that the frame is on the screen, from which moment what it changed counts as seen. The host calls it after
    /// drawing, or after a frame that it did not draw.
    /// </summary>
    public static void FrameShown() => Layers.Shown();

    /// <summary>Destroys every object of the run, and lets go of its assets.</summary>
    public static void Stop()
    {
        Stage.Reset();
        Scheduler.Reset();
        TriggerSystem.Reset();
        Art.ForgetReadAhead();
        Assets.Folder = Assets.Locate();
    }
}
