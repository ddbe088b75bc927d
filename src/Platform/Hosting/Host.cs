using Platform.Audio;
using Platform.Files;
using Platform.Inputs;

namespace Platform.Hosting;

/// <summary>Everything the game takes from the world outside it. The window fills it in one way, tests in another.</summary>
public sealed record Host
{
    /// <summary>Where settings and saved games live.</summary>
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Assets.Locate();

    public IFileSystem Files { get; init; } = new DiskFileSystem();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Action<string>? Log { get; init; }

    public IDevice Device { get; init; } = new PlainDevice();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    /// <summary>The mix that the sound device plays; without one the game runs silent.</summary>
    public Mixer? Speaker { get; init; }

    public IMicrophone? Microphone { get; init; }

    /// <summary>Whether a frame may show art coarser than it should be, for a moment, rather than wait for it.</summary>
    public bool MayDraft { get; init; }

    /// <summary>Makes what carries HTTP requests, when that is not to be the real network.</summary>
    public Func<HttpMessageHandler>? Http { get; init; }
}
