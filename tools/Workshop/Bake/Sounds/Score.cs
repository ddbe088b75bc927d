/*
 * Composes the menu loop and the three mission endings from chord and note tables. Strings holds
 * the chords, Horn plays the tune, and bells and thumps mark chosen beats; Menu and Close mix
 * these and add the room. Chords and tune are timed separately, so their lengths must be kept in
 * step by hand.
 */
namespace Workshop.Bake.Sounds;

/// <summary>The music: a slow air in D minor for the menu, and three closes on its theme. Notes are MIDI numbers.</summary>
internal static class Score
{
    /// <summary>
    /// In seconds, so the tempo is 60 beats a minute and a bar lasts 4 seconds.
    /// </summary>
    private const double Beat = 1.0, Bar = 4 * Beat;

    /// <summary>
    /// The first note of each chord is its bass, which the thumps play alone.
    /// </summary>
    private static readonly int[]
        DMinor = [38, 50, 57, 65], BFlat = [34, 53, 58, 62], FMajor = [41, 53, 57, 60], CMajor = [36, 52, 55, 60],
        GMinor = [43, 50, 58, 62], AMinor = [33, 52, 57, 60], AMajor = [33, 52, 57, 61], DMajor = [38, 50, 57, 66];

    /// <summary>
    /// One chord to a bar: 18 bars make the menu loop 72 seconds long.
    /// </summary>
    private static readonly int[][] Harmony =
    [
        DMinor, DMinor, DMinor, BFlat, FMajor, CMajor, DMinor, GMinor, AMinor, AMinor,
        BFlat, FMajor, GMinor, DMinor, BFlat, GMinor, AMajor, DMinor,
    ];

    /// <summary>
    /// Note 0 is a rest. The beats add up to 64, or 16 bars, which with the two bars before the
    /// horn enters fill the 18 of the harmony.
    /// </summary>
    private static readonly (int Note, double Beats)[] Air =
    [
        (57, 1), (62, 2), (64, 1), (65, 3), (62, 1), (69, 2), (67, 1), (65, 1), (64, 4),
        (57, 1), (62, 2), (65, 1), (67, 2), (65, 1), (62, 1), (64, 6), (0, 2),
        (65, 1), (70, 2), (69, 1), (69, 3), (65, 1), (67, 1.5), (69, 0.5), (70, 1), (67, 1), (69, 4),
        (65, 2), (62, 2), (67, 2), (65, 1), (62, 1), (64, 2), (61, 2), (62, 4),
    ];

    /// <summary>
    /// In each close the notes before the last fill two beats for every chord but the final one, so
    /// last note, last chord and bell meet. In missionFailed they add up to 4 beats, and the third
    /// chord starts on beat 4.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new("menuMusic", Recipe.Music, foley => [Menu(foley, 2.3), Menu(foley, 2.6)]),
        Close("missionFailed", [GMinor, AMajor, DMinor], [(58, 1), (57, 0.5), (55, 0.5), (52, 1), (49, 1), (50, 3)], bell: 50),
        Close("missionCompleteAE", [BFlat, CMajor, FMajor], [(58, 0.5), (62, 1), (65, 0.5), (64, 1), (67, 1), (65, 3)], bell: 77),
        Close("missionCompleteS", [DMinor, BFlat, CMajor, DMajor],
            [(57, 0.5), (62, 1), (64, 0.5), (65, 1), (70, 1), (67, 0.5), (69, 0.5), (72, 1), (74, 3)], bell: 86),
    ];

    private static Signal Menu(Foley foley, double hall)
    {
        double seconds = Harmony.Length * Bar;
        var band = Strings(foley, Harmony, Bar) + Horn(foley, Air).At(2 * Bar) * 0.8
            + Signal.Sum(Harmony.Length / 2, i => foley.Thump(Pitch(Harmony[2 * i][0]), 0.5).LowPass(200).At(2 * i * Bar)) * 0.5
            + Signal.Sum(2, i => foley.Bell(Pitch(74), 1.6).At(Beat + 9 * Bar * i)) * 0.2;
        // The music is folded, not cut, so the last chord and the room's tail ring on over the
        // start. The wash is steady noise and is crossfaded over 2 seconds instead.
        return band.Room(3.5, 0.3, hall).Wrapped(seconds).Level() + foley.Wash(seconds + 2, 0.35, 900).Looped(seconds) * 0.16;
    }

    /// <summary>
    /// The last chord is played twice to hold it under the final note.
    /// </summary>
    private static Recipe Close(string name, int[][] chords, (int, double)[] tune, int bell) => Recipe.Once(name, Recipe.Mechanism, foley =>
        (Strings(foley, [.. chords, chords[^1]], 2 * Beat) + Horn(foley, tune)
        + (foley.Bell(Pitch(bell + 12), 1.2) * 0.4 + foley.Thump(Pitch(chords[^1][0]), 0.5) * 0.7).At((chords.Length - 1) * 2 * Beat))
            .Room(3, 0.3, 2.4));

    /// <summary>Three players to a note, none quite in tune with the next.</summary>
    private static Signal Strings(Foley foley, int[][] chords, double length)
    {
        double[] harmonics = [.. Enumerable.Range(1, 9).Select(n => 1.0 / n)];
        Signal Player(int note)
        {
            // Each player drifts on its own by up to 0.4 percent, which makes three equal notes
            // sound like a section.
            var drift = foley.Wander(4, 0.996, 1.004);
            return Signal.Tone(length + 1.2, time => Pitch(note) * drift(time), harmonics);
        }
        // Dividing i by 3 gives each note three players. Chords last 1.2 seconds beyond their
        // slot, so one fades out under the next.
        return Signal.Sum(chords.Length, bar => Signal.Sum(3 * chords[bar].Length, i => Player(chords[bar][i / 3]))
            .LowPass(1100).Fade(1, 1.4).At(bar * length)).Level();
    }

    /// <summary>Brass grows brighter as the note swells.</summary>
    private static Signal Horn(Foley foley, (int Note, double Beats)[] tune) => tune.Select(step =>
    {
        // The extra 0.15 seconds is taken back by the overlap when the notes are joined, so each
        // still starts on its beat.
        double seconds = step.Beats * Beat + 0.15, pitch = Pitch(step.Note);
        // Without this a rest would sound as a tone of about 8 Hz.
        if (step.Note == 0)
            return Signal.Of(seconds, _ => 0);
        var tone = Signal.Tone(seconds, time => pitch * (1 + 0.003 * Math.Min(time, 1) * Math.Sin(Math.Tau * 4.8 * time)),
            1, 0.7, 0.5, 0.3, 0.2, 0.1);
        // The cutoff opens from 1.2 to 3.2 times the pitch a quarter of the way through the note,
        // then closes again.
        return (tone + foley.Noise(seconds).Resonate(2 * pitch, 6) * 0.3)
            .LowPass(time => pitch * (1.2 + 2 * Math.Sin(Math.PI * Math.Sqrt(time / seconds)))).Fade(0.12, 0.3);
    }).Aggregate((played, note) => played.Then(note, -0.15)).Level();

    /// <summary>
    /// Note 69 is 440 Hz and twelve steps double it, so 57 gives 220.
    /// </summary>
    private static double Pitch(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);
}
