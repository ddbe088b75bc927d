namespace Platform.Audio;

/// <summary>A decoded clip: interleaved samples of one or two channels at the mixer's rate.</summary>
public sealed record Recording(short[] Samples, int Channels);
