using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// A stream to or from the system's default sound device, served on that device's thread. SDL follows the default
/// when it changes, and feeds silence when it is unplugged. It must be closed before the window is.
/// </summary>
public abstract unsafe class SoundDevice : IDisposable
{
    private const int BlockLength = 1024;

    private SDL_AudioStream* stream;
    private GCHandle self;

    public void Close()
    {
        if (stream == null)
            return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        self.Free();
    }

    public void Dispose() => Close();

    /// <summary>A device that cannot be opened is no error; the log says why.</summary>
    protected void Open(SDL_AudioDeviceID device, int channels, int rate)
    {
        if (stream != null)
            return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = rate };
        self = GCHandle.Alloc(this);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(device, &format, &OnDue, GCHandle.ToIntPtr(self));
        if (stream != null)
        {
            SDL_ResumeAudioStreamDevice(stream);
            return;
        }
        self.Free();
        Log.Write($"No {GetType().Name}: {SDL_GetError()}");
    }

    /// <summary>Gives or takes one block of samples.</summary>
    protected abstract void Serve(SDL_AudioStream* stream, float* block, int length);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDue(nint handle, SDL_AudioStream* stream, int bytes, int bytesInAll)
    {
        var device = (SoundDevice)GCHandle.FromIntPtr(handle).Target!;
        float* block = stackalloc float[BlockLength];
        for (int left = bytes / sizeof(float); left > 0; left -= BlockLength)
            device.Serve(stream, block, Math.Min(left, BlockLength));
    }
}
