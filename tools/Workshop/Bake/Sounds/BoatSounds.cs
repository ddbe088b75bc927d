/*
 * Builds the clips for the boat's bells, tanks, hull and breaches, and lends a few noises to the
 * crew's calls. The list pairs names and levels with functions, and nothing sounds until a recipe
 * is handed a Foley, whose noises are then mixed with +, delayed with At and joined with Then.
 * Each random draw moves the Foley's sequence on, so reordering the noises in a function changes
 * the clip a seed gives. Inside levels its result, so a gain meant for the whole must come after
 * it.
 */
using static Workshop.Bake.Sounds.Recipe;
using static Workshop.Bake.Sounds.Speaker;

namespace Workshop.Bake.Sounds;

/// <summary>The boat herself: bells, tanks, steel and water where it should not be.</summary>
internal static class BoatSounds
{
    /// <summary>
    /// Once high-passes a clip at 30 Hz and trims its quiet ends. The breach is the one Loop: set
    /// to 8 seconds, its function receives 9, and the extra second is crossfaded into the start, so
    /// its noises take their length from the seconds passed in. In batteryDischarged the pitch
    /// falls from 240 Hz towards 30 and is near 42 when the tone ends.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        Once("bellsTwo", Mechanism, foley => WatchBell(foley, 0, 0.42)),
        Once("bellsThree", Mechanism, foley => WatchBell(foley, 0, 0.42, 1.45)),
        Once("batteryDischarged", Call, foley =>
            Signal.Tone(2.6, time => 30 + 210 * Math.Exp(-time / 0.9), 1, 0.6, 0.4, 0, 0.3, 0, 0.2).Fade(0.05, 2).Level() * 0.7
            + foley.Clank(420, 0.05) + Chief.Call("Batteries are flat. Motors stopped.").At(1.1)),
        Once("depthDepthCrash", Call, foley =>
            Inside(foley.Creak(3, 22, 70)) * 0.5 + Chief.Call("Too deep! The hull will not take it.").At(0.9)),
        Once("depthDeep-1", Mechanism, foley => Inside(foley.Creak(3.4, 14, 58))),
        Once("depthDeep-2", Mechanism, foley => Inside(foley.Creak(2.2, 95, 30) + foley.Clank(130, 0.3).At(1.9) * 1.2)),
        Once("depthDeep-3", Mechanism, foley => Inside(foley.Creak(1.5, 9, 20).Then(foley.Creak(2.6, 110, 170), -0.3))),
        Once("waterIn", Mechanism, foley =>
            Inside(foley.Clank(170, 0.12)) + foley.Hiss(2).At(0.15) * 0.6
            + (foley.Wash(5, 2, 3000) + foley.Bubbles(5, 160, 110, 900)).LowPass(time => 250 + 4000 * Math.Exp(-time / 1.1))
                .Fade(0.5, 2.8).At(0.2)),
        Once("waterOut", Mechanism, foley =>
            foley.Bubbles(1.8, 140, 110, 700).Fade(0.5, 0.6) + foley.Splash(1.7).Fade(0.35, 0).At(1)
                + foley.Wash(4, 2.5, 4500).Fade(0.6, 3).At(1.2)),
        Once("waterPeriscopeIn", Ambience, foley => foley.Splash(0.4) + foley.Bubbles(1.5, 22, 1300, 3800).Fade(0.2, 0.8) * 0.4),
        Once("waterPeriscopeOut", Ambience, foley =>
            (foley.Wash(1.3, 4, 1500) + foley.Bubbles(1.3, 70, 180, 800)).LowPass(900).Fade(0.08, 0.9)),
        Loop("hullBreach", Hushed, 8, (foley, seconds) =>
            foley.Noise(seconds, 900, 6000).Shape(foley.Wander(11, 0.7, 1)) + foley.Wash(seconds, 3, 1200)
            + foley.Bubbles(seconds, 260, 160, 1500) * 0.8
            + foley.Noise(seconds).Resonate(foley.Wander(0.8, 2100, 2500), 14).Level() * 0.3),
        Once("hullBreachSealed", Call, foley =>
            Inside(Signal.Sum(3, i => foley.Clank(310 + 18 * i, 0.09).At(0.33 * i))) + Chief.Call("The breach is sealed.").At(1.2)),
        Once("hullBreachSectionCutOff", Call, foley =>
            Watch.Call("Get out! Shut the bulkhead!")
                .Then(Inside(foley.Clank(75, 0.45) + foley.Thump(60, 0.2) + Ratchet(foley).At(0.6)) * 1.3)),
        Once("shipRammed", Blast, foley =>
            Inside(foley.Blast(0.35, 2500) + foley.Clank(58, 0.9) * 1.5 + foley.Creak(3.6, 260, 45).Drive(4).Level().At(0.15)
            + foley.Scatter(3, 4, () => foley.Clank(foley.Pick(120, 420), 0.12)) * 0.6)
                + foley.Wash(4, 3, 2500).Fade(1.2, 2).At(1.2) * 0.7),
        Once("noiseMeterAlarm", Call, _ => Radio.Hush("Quiet in the boat! They can hear us.")),
    ];

    /// <summary>The engine telegraph: the chain runs, and the bell answers twice.</summary>
    public static Signal Telegraph(Foley foley) => Ratchet(foley) * 0.4 + Signal.Sum(2, i => foley.Bell(2350, 0.22).At(0.2 + 0.16 * i));

    public static Signal AlarmBell(Foley foley)
    {
        // Made once and reused, so the fifteen blows ring alike and only their timing wavers, by
        // up to 3 ms. The last falls at about 0.67 seconds, while the first still rings.
        var stroke = foley.Bell(1750, 0.16);
        return Inside(Signal.Sum(15, i => stroke.At(i / 21.0 + foley.Pick(0, 0.003))));
    }

    /// <summary>The call to attention, "KA", through the static.</summary>
    public static Signal Morse(Foley foley)
    {
        // A dash lasts three dots and the gap between signs one, so the five signs take 15 dots,
        // or 0.63 seconds, and end within the 1.1 seconds of static.
        const double Dot = 0.042;
        var keyed = "-.-.-".Select(sign => Signal.Tone(sign == '-' ? 3 * Dot : Dot, _ => 760, 1, 0.08).Fade(0.004, 0.004))
            .Aggregate((sent, sign) => sent.Then(sign, Dot));
        return keyed.Level().At(0.1) + foley.Noise(1.1, 500, 2800).Shape(foley.Wander(25, 0.3, 1)).Fade(0.05, 0.4) * 0.3;
    }

    /// <summary>
    /// The 56 crackles lie over a buzz: a 100 Hz tone driven almost square, then high-passed so
    /// that its harmonics outweigh the fundamental.
    /// </summary>
    public static Signal Sparks(Foley foley) =>
        (foley.Scatter(0.8, 70, () => foley.Noise(0.012).HighPass(1800).Strike(0.002, 0.0002))
        + Signal.Tone(0.8, _ => 100).Drive(9).HighPass(300).Level().Shape(foley.Wander(18, 0, 1))).Fade(0.01, 0.3);

    /// <summary>As it sounds in a narrow steel tube.</summary>
    public static Signal Inside(Signal sound) => sound.Room(0.9, 0.3, size: 0.5).Level();

    /// <summary>
    /// The last of the five clicks starts at 0.18 seconds, just ahead of the telegraph's first bell
    /// at 0.2.
    /// </summary>
    private static Signal Ratchet(Foley foley) => Signal.Sum(5, i => foley.Clank(foley.Pick(600, 760), 0.012).At(0.045 * i));

    /// <summary>
    /// Strokes are start times in seconds, and at least one is needed because Sum cannot add up
    /// nothing. Every stroke is a new bell with its own beating.
    /// </summary>
    private static Signal WatchBell(Foley foley, params double[] strokes) =>
        Inside(Signal.Sum(strokes.Length, i => foley.Bell(1480, 0.95).At(strokes[i])));
}
