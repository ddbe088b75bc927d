namespace Workshop.Bake.Sounds;

/// <summary>Turns speech into a whisper: the shape of the mouth is kept, and breath takes the place of the voice.</summary>
internal static class Whisper
{
    private const int Order = 30;
    private const int Window = Signal.Rate / 40;
    private const int Hop = Window / 4;

    public static Signal Of(Signal speech)
    {
        float[] input = speech.HighPass(500).Samples;
        var output = new float[input.Length];
        var breath = new Random(1);
        for (int start = Order; start + Window <= input.Length; start += Hop)
        {
            var (mouth, force) = Predict(input.AsSpan(start, Window));
            for (int i = start; i < start + Hop; i++)
            {
                double sample = force * (breath.NextDouble() * 2 - 1);
                for (int lag = 1; lag <= Order; lag++)
                    sample += mouth[lag] * output[i - lag];
                output[i] = (float)sample;
            }
        }
        return new Signal(output).At((double)(Window - Hop) / 2 / Signal.Rate);
    }

    /// <summary>The weights by which each sample follows from those before it, and the size of what they leave over.</summary>
    private static (double[] Weights, double Remainder) Predict(ReadOnlySpan<float> frame)
    {
        var tapered = new double[Window];
        for (int i = 0; i < Window; i++)
            tapered[i] = frame[i] * Math.Pow(Math.Sin(Math.PI * i / Window), 2);
        var likeness = new double[Order + 1];
        for (int lag = 0; lag <= Order; lag++)
        {
            for (int i = lag; i < Window; i++)
                likeness[lag] += tapered[i] * tapered[i - lag];
        }

        var weights = new double[Order + 1];
        // A trace of noise keeps the filter stable over silence and the empty top of the band.
        double error = likeness[0] * 1.001 + 1e-9;
        for (int order = 1; order <= Order; order++)
        {
            double unexplained = likeness[order];
            for (int lag = 1; lag < order; lag++)
                unexplained -= weights[lag] * likeness[order - lag];
            double reflection = unexplained / error;
            double[] earlier = [.. weights];
            for (int lag = 1; lag < order; lag++)
                weights[lag] -= reflection * earlier[order - lag];
            weights[order] = reflection;
            error *= 1 - reflection * reflection;
        }
        return (weights, Math.Sqrt(error / Window));
    }
}
