namespace Workshop.Bake.Sounds;

/// <summary>How one clip is made, and how loud, in decibels below full scale.</summary>
internal sealed record Recipe(string Name, double Level, Func<Foley, Signal[]> Channels)
{
    // One level to a family. The sea stays well below a call, and a hushed call still carries over it.
    public const double Blast = -14, Call = -17, Mechanism = -20, Listening = -21, Hushed = -22, Music = -23, Ambience = -28;

    public static Recipe Once(string name, double level, Func<Foley, Signal> make) =>
        new(name, level, foley => [make(foley).HighPass(30).Trimmed()]);

    /// <summary>A loop in stereo; each channel is made anew, so its noise differs and its rhythm does not.</summary>
    public static Recipe Loop(string name, double level, double seconds, Func<Foley, double, Signal> make)
    {
        const double Overlap = 1;
        return new(name, level, foley => [make(foley, seconds + Overlap).Looped(seconds), make(foley, seconds + Overlap).Looped(seconds)]);
    }
}
