/*
 * Composes weapon and attack clips by layering synthesised signals: + mixes them, * sets their
 * balance, and At delays a layer by seconds. The lists hold recipes, whose functions receive a
 * Foley when the baker asks for their channels. Helpers at the end supply sounds that several
 * recipes share, and BoatSounds and Speaker supply others. Timings within a recipe depend on one
 * another, so lengthening one layer usually means moving those that follow it.
 */
using static Workshop.Bake.Sounds.BoatSounds;
using static Workshop.Bake.Sounds.Recipe;
using static Workshop.Bake.Sounds.Speaker;

namespace Workshop.Bake.Sounds;

/// <summary>Torpedoes, guns, mines, depth charges and aircraft: ours and theirs.</summary>
internal static class WeaponSounds
{
    public static IEnumerable<Recipe> All => [.. Tubes, .. Guns, .. Enemy];

    /// <summary>
    /// In the flooding clip the resonance climbs from 170 Hz by a factor of 1.7 a second, reaching
    /// about 750 Hz at 2.8 seconds. The noise starts 0.1 late and so ends at 2.9, just after the
    /// closing clank at 2.8.
    /// </summary>
    private static IEnumerable<Recipe> Tubes =>
    [
        // The pitch of a pipe rises as it fills.
        Once("torpedosFloading", Mechanism, foley => Inside(
            foley.Clank(380, 0.05) + foley.Clank(150, 0.14).At(2.8)
            + (foley.Noise(2.8).Resonate(time => 170 * Math.Pow(1.7, time), 7).Level() + foley.Bubbles(2.8, 150, 200, 1300))
                .Fade(0.3, 0.5).At(0.1) * 0.6)),
        Once("torpedosExplosion", Blast, foley =>
            Underwater(foley.Blast(0.75, 1700) + foley.Blast(0.5, 900).At(0.9) * 0.6) + foley.Creak(3.2, 70, 18).LowPass(900).At(2) * 0.35),
        Once("minesFire", Mechanism, foley =>
            Inside(foley.Clank(120, 0.18) + foley.Hiss(0.6) * 0.6 + foley.Creak(1.3, 150, 240).At(0.2) * 0.5
            + foley.Bubbles(1.8, 80, 120, 600).Fade(0.2, 1.2).At(0.7) * 0.7)),
        Once("mineWater", Call, foley =>
            foley.Scatter(1.3, 16, () => foley.Clank(foley.Pick(350, 600), 0.02)).LowPass(1400).Fade(0, 0.8) * 0.6
            + foley.Thump(70, 0.15).At(0.9) * 0.6 + Watch.Call("Mine laid.").At(1.1)),
    ];

    /// <summary>
    /// The View clips hold no blast, only clanks with a Slide between them. A slide must end before
    /// the clank that stops it: in gun88View it runs from 0.3 to 0.8 and the clank falls at 0.85,
    /// and in gun20View it ends at 0.47 before the clank at 0.5.
    /// </summary>
    private static IEnumerable<Recipe> Guns =>
    [
        Once("gun20", Call, foley => (foley.Blast(0.045, 9000) + foley.Clank(720, 0.02).At(0.09) * 0.4).Room(0.7, 0.12, size: 2)),
        Once("gun20View", Mechanism, foley =>
            foley.Clank(560, 0.03) + Slide(foley, 0.22).At(0.25) + foley.Clank(820, 0.04).At(0.5) + foley.Clank(430, 0.05).At(0.66)),
        Once("gun88", Blast, foley => foley.Blast(0.3, 9000).Room(2.2, 0.16, size: 3)
            + foley.Clank(240, 0.08).At(0.75) * 0.3 + foley.Clank(690, 0.22).At(1.25) * 0.2),
        Once("gun88View", Mechanism, foley =>
            foley.Clank(210, 0.08) + Slide(foley, 0.5).At(0.3) + foley.Clank(330, 0.1).At(0.85) + foley.Clank(140, 0.13).At(1.25) * 1.3),
        Once("gun88Hit", Blast, foley => (foley.Blast(0.36, 3800) + foley.Clank(105, 0.3) * 0.5).Room(2, 0.2, size: 3)),
    ];

    /// <summary>
    /// Impacts after a Shell start at 0.85, where its whistle begins to fade. The plane's pitch
    /// factor falls from about 1.07 through 1 at 3.6 seconds to 0.93, as if it passed overhead
    /// then. In planeFiring, 13 shots a second for 3 seconds make 39 whole pulses, and engines at
    /// 84 and 86 Hz also complete whole cycles, so the loop's end meets its start; keep these
    /// products whole when changing the length or a rate.
    /// </summary>
    private static IEnumerable<Recipe> Enemy =>
    [
        Once("sonar", Call, foley => (Ping(foley, 1320) + Ping(foley, 1280).Fade(0.03, 0).At(1.25) * 0.45).Room(3.2, 0.45, size: 2.6)),
        Once("shipGunFire", Call, foley => foley.Blast(0.4, 800).Echo(0.43, 0.25)),
        Once("shipGunFireMiss", Call, foley => Shell(foley) + (foley.Splash(1.3) * 1.3 + foley.Blast(0.16, 900) * 0.7).At(0.85)),
        Once("kelvaGunHit", Blast, foley =>
            Shell(foley) * 0.5 + Inside(foley.Blast(0.3, 7000) + foley.Clank(88, 0.55) + Debris(foley)).At(0.85)),
        Once("minesShip", Call, foley =>
            Signal.Sum(2, i => foley.Splash(0.7).LowPass(900).At(0.5 * i)) * 0.6 + Radio.Call("Depth charges in the water!").At(1)),
        Once("bombWater", Mechanism, foley => Underwater(foley.Splash(0.9))),
        Once("bombExplosions", Blast, foley =>
            foley.Clank(900, 0.012) * 0.5 + (Underwater(foley.Blast(0.7, 2600)) + Inside(foley.Clank(64, 0.6)) * 0.5 + Debris(foley) * 0.6
            + foley.Bubbles(4, 120, 90, 500).Fade(1, 2.6).At(0.6) * 0.3).At(0.22)),
        Once("mineExplosion", Blast, foley =>
            foley.Creak(0.8, 320, 420) * 0.4 + (Inside(foley.Blast(0.6, 6000) + foley.Clank(72, 0.7) + Debris(foley))
                + foley.Wash(3.5, 3, 3000).Fade(0.6, 2.4) * 0.45).At(0.7)),
        Once("plane", Call, foley => Aircraft(foley, 5.5, time => 1 + 0.07 * Math.Tanh(2.2 * (3.6 - time))).Fade(3.4, 1.9) * 0.9
            + Watch.Call("Aircraft! Aircraft!").At(0.35)),
        Loop("planeFiring", Mechanism, 3, (foley, seconds) =>
            Aircraft(foley, seconds, _ => 1) * 0.5
                + foley.Engine(seconds, _ => 13, 2, 3600).Shape(time => Math.Exp(-3 * (time * 13 % 1))).Level()),
        Once("planeHitKelva", Blast, foley => Inside(
            Signal.Sum(9, i => foley.Clank(foley.Pick(260, 700), 0.05).At(i / 13.0) * foley.Pick(0.5, 1))
            + Signal.Sum(2, i => Signal.Tone(0.5, time => 3300 - 600 * i - 3200 * time).Strike(0.13).At(0.2 + 0.35 * i)) * 0.12)),
    ];

    /// <summary>Compressed air throws the torpedo out, and its screws whine away.</summary>
    public static Signal Launch(Foley foley) =>
        Inside(foley.Thump(58, 0.16) * 1.5 + foley.Clank(190, 0.07) + foley.Hiss(0.9))
            + foley.Bubbles(1.8, 130, 110, 700).Fade(0.1, 1.4) * 0.5
        + Signal.Tone(2.8, time => 470 - 25 * time, 1, 0.4, 0.3).Fade(0.4, 2.3).Level().At(0.3) * 0.15;

    /// <summary>
    /// Levelling comes last, after the filter and the reverberation have changed the loudness, so
    /// that a caller's factor sets the balance.
    /// </summary>
    private static Signal Underwater(Signal sound) => sound.LowPass(1300).Room(2.6, 0.3, size: 3).Level();

    /// <summary>
    /// The tone starts 1.2% sharp and settles within a few hundredths of a second: 1320 Hz begins
    /// near 1336 and is near 1326 after 0.03 seconds. Noise ringing at the same pitch outlasts the
    /// tone and forms its tail.
    /// </summary>
    private static Signal Ping(Foley foley, double pitch) =>
        Signal.Tone(1, time => pitch * (1 + 0.012 * Math.Exp(-time / 0.03)), 1, 0.06, 0.03).Strike(0.13, 0.004).Level()
        + foley.Noise(2.5).Resonate(pitch, 70).Strike(0.6, 0.05).Level() * 0.3;

    /// <summary>
    /// The resonance falls from 2600 Hz to 890 Hz over the 0.9 seconds. The long fade in and the
    /// short fade out make it swell until the impact, which callers place at 0.85.
    /// </summary>
    private static Signal Shell(Foley foley) => foley.Noise(0.9).Resonate(time => 2600 - 1900 * time, 18).Fade(0.8, 0.05).Level() * 0.7;

    /// <summary>
    /// Dividing by the length makes the pitch rise from 1500 to 2900 Hz however long the slide
    /// lasts. The two fades take 0.1 seconds between them, so the length should stay above that.
    /// </summary>
    private static Signal Slide(Foley foley, double seconds) =>
        foley.Noise(seconds).Resonate(time => 1500 + 1400 * time / seconds, 5).Fade(0.05, 0.05).Level() * 0.35;

    /// <summary>Gauge glass and loose gear coming down.</summary>
    private static Signal Debris(Foley foley) =>
        foley.Scatter(1.6, 22, () => foley.Clank(foley.Pick(500, 900), 0.025)).Fade(0.1, 1.3).At(0.15) * 0.35;

    /// <summary>Two radial engines, a little out of step.</summary>
    private static Signal Aircraft(Foley foley, double seconds, Func<double, double> doppler) =>
        Signal.Sum(2, i => foley.Engine(seconds, time => (84 + 2 * i) * doppler(time), 7, 1500)).Level();
}
