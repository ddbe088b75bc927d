/*
 * Shapes a signal's tone and adds echo and room. The pass and resonance methods all run through
 * Filter, which takes its frequency as a function of time; Room builds on Echo, Diffuse and
 * LowPass. Filters keep the length, while echoes extend it.
 */
namespace Workshop.Bake.Sounds;

internal sealed partial class Signal
{
    /// <summary>
    /// The sharpness at which a pass filter has no hump at its cutoff.
    /// </summary>
    private const double Flat = 0.707;

    private enum Pass { Low, Band, High }

    public Signal LowPass(double cutoff) => LowPass(_ => cutoff);

    public Signal LowPass(Func<double, double> cutoff) => Filter(Pass.Low, cutoff, Flat);

    public Signal HighPass(double cutoff) => Filter(Pass.High, _ => cutoff, Flat);

    public Signal Between(double low, double high) => HighPass(low).LowPass(high);

    public Signal Resonate(double centre, double sharpness) => Resonate(_ => centre, sharpness);

    public Signal Resonate(Func<double, double> centre, double sharpness) => Filter(Pass.Band, centre, sharpness);

    /// <summary>Adds ever weaker repeats of itself; at a few milliseconds that is the ring of a pipe.</summary>
    public Signal Echo(double delay, double feedback)
    {
        int lag = (int)(delay * Rate);
        // Room for the repeats to fall to a thousandth: at a feedback of 0.6, about 13.5 lags.
        // Feedback must lie between 0 and 1 in size, ends excluded.
        float[] echoed = [.. samples, .. new float[(int)(lag * Math.Log(0.001) / Math.Log(Math.Abs(feedback)))]];
        // Runs forward in place, so each sample read already holds its own earlier repeats.
        for (int i = lag; i < echoed.Length; i++)
            echoed[i] += (float)feedback * echoed[i - lag];
        return new Signal(echoed);
    }

    /// <summary>Adds a space whose reverberation dies away in so many seconds.</summary>
    public Signal Room(double seconds, double wet, double size = 1)
    {
        double[] paths = [0.0293, 0.0347, 0.0389, 0.0431, 0.0479, 0.0541, 0.0613, 0.0677];
        var tail = Sum(paths.Length, i =>
        {
            // Chosen so that every path, long or short, falls by 60 dB in the given seconds.
            double delay = paths[i] * size, feedback = Math.Pow(0.001, delay / seconds);
            return Echo(delay, i % 2 == 0 ? feedback : -feedback).At(delay);
        });
        foreach (double delay in (double[])[0.0113, 0.0053, 0.0019])
            tail = tail.Diffuse(delay * size);
        // The untouched sound is added here, so the tail's paths start one delay late.
        return this + tail.LowPass(3800) * (wet / Math.Sqrt(paths.Length));
    }

    private Signal Diffuse(double delay)
    {
        const double Spread = 0.6;
        var ringing = Echo(delay, Spread);
        // Subtracting the undelayed part evens out the echo's colouring: repeats are smeared in
        // time, but no pitch is favoured.
        return ringing.At(delay) + ringing * -Spread;
    }

    // A state-variable filter, which stays stable while its frequency glides.
    private Signal Filter(Pass pass, Func<double, double> frequency, double sharpness)
    {
        var output = new float[samples.Length];
        double bandState = 0, lowState = 0, damping = 1 / sharpness;
        for (int i = 0; i < samples.Length; i++)
        {
            // The clamp stays below half the sample rate, where the tangent would run to infinity.
            double g = Math.Tan(Math.PI * Math.Clamp(frequency((double)i / Rate), 10, Rate * 0.45) / Rate);
            double high = (samples[i] - (damping + g) * bandState - lowState) / (1 + g * (damping + g));
            double band = g * high + bandState, low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            // Scaling by the damping keeps the gain at the centre at one, however sharp the
            // resonance.
            output[i] = (float)(pass switch { Pass.Low => low, Pass.High => high, _ => band * damping });
        }
        return new Signal(output);
    }
}
