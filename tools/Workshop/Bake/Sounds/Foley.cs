namespace Workshop.Bake.Sounds;

/// <summary>The noises that effects are put together from, all at about one level. A seed makes each clip repeatable.</summary>
internal sealed class Foley(int seed)
{
    private readonly Random random = new(seed);

    public double Pick(double min, double max) => double.Lerp(min, max, random.NextDouble());

    public Signal Noise(double seconds) => Signal.Of(seconds, _ => Pick(-1, 1));

    public Signal Noise(double seconds, double low, double high) => Noise(seconds).Between(low, high).Level();

    /// <summary>A value that drifts smoothly between two bounds, turning about so many times a second.</summary>
    public Func<double, double> Wander(double turns, double min, double max)
    {
        double[] stops = [.. Enumerable.Range(0, 1024).Select(_ => Pick(min, max))];
        return time =>
        {
            int stop = (int)(time * turns);
            double part = 0.5 - 0.5 * Math.Cos(Math.PI * (time * turns - stop));
            return double.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], part);
        };
    }

    /// <summary>Small sounds strewn over a time.</summary>
    public Signal Scatter(double seconds, double perSecond, Func<Signal> grain)
    {
        var strewn = new float[(int)(seconds * Signal.Rate)];
        for (int n = 0; n < seconds * perSecond; n++)
        {
            float[] samples = grain().Samples;
            int start = random.Next(strewn.Length - samples.Length);
            float gain = (float)Math.Pow(Pick(0.2, 1), 2);
            for (int i = 0; i < samples.Length; i++)
                strewn[start + i] += gain * samples[i];
        }
        return new Signal(strewn).Level();
    }

    /// <summary>A bubble rings at a pitch given by its size, and the pitch rises as it dies.</summary>
    public Signal Bubbles(double seconds, double perSecond, double low, double high) => Scatter(seconds, perSecond, () =>
    {
        double pitch = low * Math.Pow(high / low, Pick(0, 1)), life = 9 / pitch + 0.004;
        return Signal.Tone(4 * life, time => pitch * (1 + 0.15 * time / life)).Strike(life, 0.001);
    });

    /// <summary>Steel struck once: partials out of tune with each other, the high ones short.</summary>
    public Signal Clank(double pitch, double ring) => (Signal.Sum(12, i =>
    {
        double partial = pitch * Math.Pow(i + 1, 1.15) * Pick(0.9, 1.1);
        return Signal.Tone(5 * ring, _ => partial).Strike(ring / (1 + 0.35 * i), 0.0005) * (Pick(0.4, 1) / Math.Sqrt(i + 1));
    }) + Noise(0.05).Strike(0.006)).Level();

    public Signal Thump(double pitch, double decay) =>
        Signal.Tone(5 * decay, time => pitch * (1 + 1.2 * Math.Exp(-time / 0.04)), 1, 0.5, 0.25).Strike(decay).Level();

    /// <summary>An explosion: a crack that starts as bright as given and closes down into a rolling rumble.</summary>
    public Signal Blast(double decay, double brightness)
    {
        var crack = Noise(5 * decay).LowPass(time => 160 + brightness * Math.Exp(-time / (0.3 * decay))).Strike(decay).Level();
        var rumble = Noise(7 * decay, 40, 260).Shape(Wander(9, 0.3, 1)).Strike(1.5 * decay, 0.06);
        return (crack + rumble * 1.3 + Thump(52, 0.4 * decay)).Drive(2.5).Level();
    }

    /// <summary>Something enters the water: the slap, the hollow that closes, and the spray coming down.</summary>
    public Signal Splash(double size) =>
        (Noise(2 * size, 400, 5500).Strike(0.3 * size, 0.012) * 2
        + Thump(110 / size, 0.1 * size).At(0.08 * size) * 0.8
        + Bubbles(2.4 * size, 220, 400, 3600).Fade(0.3 * size, 1.8 * size) * 0.55).Level();

    public Signal Hiss(double seconds) => Noise(seconds, 1400, 6500).Shape(Wander(14, 0.75, 1)).Fade(0.04, 0.7 * seconds);

    /// <summary>Plates that stick and slip against each other, heard through the hull's own resonances.</summary>
    public Signal Creak(double seconds, double slipsFrom, double slipsTo)
    {
        var unevenness = Wander(7, 0.8, 1.25);
        double phase = 0;
        var slips = Signal.Of(seconds, time =>
        {
            phase += double.Lerp(slipsFrom, slipsTo, time / seconds) * unevenness(time) / Signal.Rate;
            return phase < 1 ? 0 : (phase -= 1) + Pick(0.5, 1);
        });
        var hull = Signal.Sum(7, i => slips.Resonate(105 * Math.Pow(1.55, i) * Pick(0.9, 1.1), 28) * (1.0 / (1 + 0.3 * i)));
        return hull.Shape(Wander(3, 0.4, 1)).Fade(0.25 * seconds, 0.35 * seconds).Level();
    }

    /// <summary>Water in motion, in swells that come about so many times a second.</summary>
    public Signal Wash(double seconds, double swells, double brightness)
    {
        var swell = Wander(swells, 0.3, 1);
        var body = Noise(seconds).HighPass(70).LowPass(time => brightness * (0.15 + swell(time) * swell(time))).Shape(swell).Level();
        return body + Bubbles(seconds, 70, 350, 2400).Shape(swell) * 0.35;
    }

    /// <summary>The firing of cylinders, each a little unlike the next, through an exhaust.</summary>
    public Signal Engine(double seconds, Func<double, double> firings, int cylinders, double brightness)
    {
        double[] strengths = [.. Enumerable.Range(0, cylinders).Select(_ => Pick(0.55, 1))];
        double phase = 0;
        var pulses = Signal.Of(seconds, time =>
        {
            phase += firings(time) / Signal.Rate;
            return strengths[(int)phase % cylinders] * Math.Exp(-5 * (phase % 1)) * (1 + Pick(-0.9, 0.9));
        });
        return (pulses.Between(45, brightness) + pulses.Resonate(brightness / 4, 4)).Level();
    }

    /// <summary>A bell of cast bronze: hum, prime, minor third, fifth and nominal, each beating with its twin.</summary>
    public Signal Bell(double nominal, double ring)
    {
        (double Ratio, double Strength)[] partials =
            [(0.25, 0.25), (0.5, 0.5), (0.6, 0.6), (0.76, 0.25), (1, 1), (1.26, 0.35), (1.51, 0.55), (2.07, 0.35), (2.7, 0.2), (3.4, 0.1)];
        return (Signal.Sum(partials.Length, i =>
        {
            double pitch = nominal * partials[i].Ratio, beat = Pick(0.8, 3.5);
            var pair = Signal.Tone(5 * ring, _ => pitch) + Signal.Tone(5 * ring, _ => pitch + beat) * 0.45;
            return pair.Strike(ring / (0.7 + partials[i].Ratio * partials[i].Ratio * 0.6), 0.0008) * partials[i].Strength;
        }) + Noise(0.03).HighPass(2000).Strike(0.004)).Level();
    }
}
