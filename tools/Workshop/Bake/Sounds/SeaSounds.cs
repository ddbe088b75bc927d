/*
 * Makes the background loops from Foley's noises and the wind, raindrops and propeller defined
 * here. Loop calls each function once per stereo channel with one second more than the clip lasts,
 * and crossfades that second into the start.
 */
using static Workshop.Bake.Sounds.Recipe;

namespace Workshop.Bake.Sounds;

/// <summary>The loops: sea, weather, and what the hydrophone hears. Every rhythm fits its loop a whole number of times.</summary>
internal static class SeaSounds
{
    /// <summary>
    /// A rhythm must fit the clip's length, not the longer seconds passed in, or the crossfade
    /// would blend beats out of step. In hydrophoneFar the three screws make 12, 14 and 16 turns in
    /// 12 seconds.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        Loop("shipStop", Ambience, 16, (foley, seconds) =>
            foley.Wash(seconds, 0.7, 1100) + Wind(foley, seconds, 420) * 0.35
            + foley.Scatter(seconds, 0.6, () => foley.Splash(0.45).Fade(0.12, 0).LowPass(1600)) * 0.6),
        Loop("shipFlows", Ambience, 12, (foley, seconds) =>
            foley.Engine(seconds, _ => 18, 6, 520) + foley.Wash(seconds, 0.9, 3200) * 0.9 + Wind(foley, seconds, 560) * 0.25),
        Loop("shipPeriscope", Ambience, 12, (foley, seconds) =>
            foley.Wash(seconds, 1.1, 420).LowPass(700) + foley.Bubbles(seconds, 14, 150, 600) * 0.3
            + Signal.Tone(seconds, _ => 100, 1, 0.5, 0.2, 0.25, 0, 0.1).Level() * 0.3),
        Loop("weatherRain", Ambience, 10, (foley, seconds) =>
            foley.Noise(seconds, 900, 7500).Shape(foley.Wander(0.5, 0.75, 1)) * 0.7 + Drops(foley, seconds)
            + foley.Scatter(seconds, 9, () => foley.Clank(foley.Pick(600, 900), 0.008)) * 0.2),
        Loop("weatherStorm", Ambience + 3, 20, (foley, seconds) =>
            Wind(foley, seconds, 640) * 1.2 + foley.Wash(seconds, 0.5, 3000) + Drops(foley, seconds) * 0.35
            + Signal.Sum(2, i => foley.Blast(0.9, 500).Fade(0.25, 0).At(3 + 9 * i)) * 0.9),
        Loop("hydrophoneNear", Listening, 12, (foley, seconds) =>
            Screw(foley, seconds, 1.5, 2400) + foley.Engine(seconds, _ => 4.5, 3, 420) * 0.7
            + Signal.Tone(seconds, _ => 310, 1, 0.3).Shape(time => 1 + 0.5 * Math.Sin(Math.Tau * 1.5 * time)).Level() * 0.1),
        Loop("hydrophoneFar", Listening, 12, (foley, seconds) =>
            Signal.Sum(3, i => Screw(foley, seconds, (12 + 2 * i) / 12.0, 620)) + foley.Noise(seconds, 70, 380) * 0.8),
    ];

    private static Signal Wind(Foley foley, double seconds, double pitch)
    {
        // One gust steers both pitch and loudness, so the wind rises in tone as it swells.
        var gust = foley.Wander(0.45, 0.4, 1);
        // A broad roar lies under two narrow whistles. At a pitch of 420 the roar's centre moves
        // between 168 and 420 Hz, and the lower whistle between about 437 and 764.
        return (foley.Noise(seconds).Resonate(time => pitch * gust(time), 1.5)
            + Signal.Sum(2, i => foley.Noise(seconds).Resonate(time => pitch * (1.3 + 0.7 * i) * (0.4 + gust(time)), 22)) * 1.3)
                .Shape(gust).Level();
    }

    /// <summary>
    /// At these pitches a bubble dies away within 5 to 8 ms, so 700 a second are heard as separate
    /// ticks.
    /// </summary>
    private static Signal Drops(Foley foley, double seconds) => foley.Bubbles(seconds, 700, 2200, 7000) * 0.7;

    /// <summary>Each blade tears the water once a turn, one of the three harder than the others.</summary>
    private static Signal Screw(Foley foley, double seconds, double turns, double brightness) =>
        foley.Noise(seconds, 140, brightness).LowPass(brightness).Shape(time =>
            0.15 + Math.Pow(Math.Sin(Math.PI * 3 * turns * time), 4) * (0.55 + 0.45 * Math.Sin(Math.Tau * turns * time))).Level();
}
