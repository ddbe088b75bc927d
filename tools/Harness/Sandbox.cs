using Platform.Hosting;
using Simulation;

namespace Harness;

/// <summary>The engine without a window, on a temporary data folder, a manual clock and a seed.</summary>
public class Sandbox : IDisposable
{
    public Sandbox(int seed = 1, Func<Host, Host>? adjust = null)
    {
        var host = new Host { DataFolder = Folder, Clock = Clock, Random = new Random(seed), Log = LogLines.Add, Http = Network.Connect };
        Host = adjust?.Invoke(host) ?? host;
        Engine.Start(Host);
    }

    public event Action? FrameEnded;

    public string Folder { get; } = Directory.CreateTempSubdirectory("kelva-").FullName;

    public Host Host { get; }

    public ManualClock Clock { get; } = new();

    public CannedExchange Network { get; } = new();

    public List<string> LogLines { get; } = [];

    /// <summary>The real seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Advance(FrameTime);
            Engine.Frame(FrameTime);
            Engine.FrameShown();
            FrameEnded?.Invoke();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    public virtual void Dispose()
    {
        Engine.Stop();
        // Whatever this run has changed in the packaged data must not reach a test that reads them without a run of its own.
        GameController.ForgetAssets();
        Directory.Delete(Folder, recursive: true);
    }
}
