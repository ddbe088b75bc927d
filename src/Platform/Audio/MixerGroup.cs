namespace Platform.Audio;

/// <summary>One volume control for several sources.</summary>
public sealed class MixerGroup
{
    public const float Silent = -80;

    /// <summary>In decibels: 0 leaves the sources as they are.</summary>
    public float Volume { get; set; }

    internal float Gain => Volume <= Silent ? 0 : MathF.Pow(10, Volume / 20);
}
