/*
 * Records mono sound into a ring of 4096 samples: the device's thread adds blocks through Serve,
 * ReadLatest copies the newest out, and the lock on the ring guards both it and next.
 */
using Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Keeps the last moment of what the microphone hears, and nothing older.</summary>
public sealed unsafe class Microphone : SoundDevice, IMicrophone
{
    private const int SampleRate = 44100;

    private readonly float[] ring = new float[4096];
    private int next;

    public void Open()
    {
        lock (ring)
            Array.Clear(ring);
        Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1, SampleRate);
    }

    public void ReadLatest(Span<float> samples)
    {
        lock (ring)
        {
            // Age 1 is the newest sample and lands last: with next at 0 it comes from slot 4095.
            // Ages beyond the ring give silence.
            for (int age = 1; age <= samples.Length; age++)
                samples[^age] = age <= ring.Length ? ring[(next - age + ring.Length) % ring.Length] : 0;
        }
    }

    protected override void Serve(SDL_AudioStream* stream, float* block, int length)
    {
        // A failed read returns -1, which the integer division makes 0, so nothing is stored.
        int read = SDL_GetAudioStreamData(stream, (nint)block, length * sizeof(float)) / sizeof(float);
        lock (ring)
        {
            for (int i = 0; i < read; i++, next = (next + 1) % ring.Length)
                ring[next] = block[i];
        }
    }
}
