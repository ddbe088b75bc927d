/*
 * Opens the default playback device in stereo and, whenever that device's thread asks for a block,
 * has the mixer render it and queues it on the stream.
 */
using Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Plays the game's mix.</summary>
public sealed unsafe class Speaker : SoundDevice
{
    public Mixer Mixer { get; } = new();

    public void Open() => Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2, Mixer.SampleRate);

    /// <summary>
    /// The length counts floats over both channels, so 1024 are 512 moments of sound.
    /// </summary>
    protected override void Serve(SDL_AudioStream* stream, float* block, int length)
    {
        Mixer.Render(new Span<float>(block, length));
        SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
    }
}
