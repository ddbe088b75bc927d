namespace Platform.Audio;

/// <summary>Sums everything that plays into the stereo stream that a sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    /// <summary>Samples a second, of the mix and of every clip.</summary>
    public const int SampleRate = 32000;

    private const float Ceiling = 0.95f;

    /// <summary>After a peak has pushed the mix down, it comes back up within about half a second.</summary>
    private const float Recovery = 6f / SampleRate;

    /// <summary>Bounds the list while an unplugged device pulls nothing.</summary>
    private const int MostVoices = 64;

    private readonly List<Voice> voices = [];
    private float limiter = 1;

    /// <summary>Fills a block of interleaved left and right samples.</summary>
    public void Render(Span<float> block)
    {
        block.Clear();
        lock (voices)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(block))
                    voices.RemoveAt(i);
            }
        }
        for (int i = 0; i < block.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            limiter = MathF.Min(limiter + (1 - limiter) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            block[i] *= limiter;
            block[i + 1] *= limiter;
        }
    }

    internal Voice Start(Task<Recording> decoding, bool loop, Vector2 gains)
    {
        var voice = new Voice(decoding, loop, gains);
        lock (voices)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(0);
            voices.Add(voice);
        }
        return voice;
    }
}
