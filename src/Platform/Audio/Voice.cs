namespace Platform.Audio;

/// <summary>One playing of a clip. The game sets its properties; the device's thread reads them and mixes.</summary>
internal sealed class Voice(Task<Recording> decoding, bool loop, Vector2 gains)
{
    /// <summary>A gain moves from 0 to 1 in no less than 20 ms, so that no change of it clicks.</summary>
    private const float GainStep = 50f / Mixer.SampleRate;

    private Vector2 heard = loop ? default : gains;
    private int position;

    public Vector2 Gains { get; set; } = gains;

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds its next samples to a stereo block, and tells whether it has more to give.</summary>
    public bool MixInto(Span<float> block)
    {
        if (!decoding.IsCompletedSuccessfully)
            return !Stopped && !decoding.IsCompleted;

        var (samples, channels) = decoding.Result;
        bool resting = Paused || Stopped;
        var wanted = resting ? default : Gains;
        for (int i = 0; i < block.Length; i += 2)
        {
            if (resting && (heard == default || position == 0))
                return !Stopped;
            if (position >= samples.Length)
            {
                if (!loop || samples.Length == 0)
                    return false;
                position = 0;
            }
            heard = Vector2.Clamp(wanted, heard - new Vector2(GainStep), heard + new Vector2(GainStep));
            block[i] += heard.X * samples[position] / short.MaxValue;
            block[i + 1] += heard.Y * samples[position + channels - 1] / short.MaxValue;
            position += channels;
        }
        return true;
    }
}
