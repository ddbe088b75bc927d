using Platform.Audio;

namespace Workshop.Bake.Sounds;

/// <summary>One channel of sound. Every operation yields a new signal; times are seconds and pitches hertz.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.Samples.CopyTo(sum, 0);
        for (int i = 0; i < b.Samples.Length; i++)
            sum[i] += b.Samples[i];
        return new Signal(sum);
    }

    public static Signal operator *(Signal signal, double gain) => signal.Shape(_ => gain);

    public static Signal Of(double seconds, Func<double, double> wave)
    {
        var samples = new float[(int)Math.Round(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)wave((double)i / Rate);
        return new Signal(samples);
    }

    /// <summary>A tone whose pitch may glide, with the given strengths of its harmonics.</summary>
    public static Signal Tone(double seconds, Func<double, double> pitch, params double[] harmonics)
    {
        double phase = 0;
        return Of(seconds, time =>
        {
            phase += Math.Tau * pitch(time) / Rate;
            double sum = harmonics.Length == 0 ? Math.Sin(phase) : 0;
            for (int i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin(phase * (i + 1));
            return sum;
        });
    }

    public static Signal Sum(int count, Func<int, Signal> part) => Enumerable.Range(0, count).Select(part).Aggregate((a, b) => a + b);

    public Signal Shape(Func<double, double> gain) => new([.. samples.Select((sample, i) => (float)(sample * gain((double)i / Rate)))]);

    /// <summary>Rises within the attack, then dies away by 1/e in every <paramref name="decay"/>.</summary>
    public Signal Strike(double decay, double attack = 0.002) =>
        Shape(time => Math.Min(1, time / attack) * Math.Exp(-time / decay)).Fade(0, Math.Min(Seconds / 4, decay));

    public Signal Fade(double rise, double fall) => Shape(time => Ease(time, rise) * Ease(Seconds - time, fall));

    public Signal At(double start) => new([.. new float[(int)(start * Rate)], .. samples]);

    public Signal Then(Signal next, double gap = 0) => this + next.At(Seconds + gap);

    /// <summary>Rounds the peaks off, as an overdriven valve or a blast does.</summary>
    public Signal Drive(double amount)
    {
        double peak = samples.Max(Math.Abs);
        return new([.. samples.Select(sample => (float)(Math.Tanh(sample / peak * amount) * peak))]);
    }

    /// <summary>Folds all beyond a length back onto the start, so that what rings on joins up with it.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new float[(int)Math.Round(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }

    /// <summary>Cuts a steady sound to a length and crossfades the remainder into its start.</summary>
    public Signal Looped(double seconds)
    {
        double overlap = Seconds - seconds;
        return Shape(time => Math.Sqrt(Ease(time, overlap) * Ease(Seconds - time, overlap))).Wrapped(seconds);
    }

    /// <summary>Cuts off what is more than 55 dB below the peak at either end.</summary>
    public Signal Trimmed()
    {
        float floor = samples.Max(Math.Abs) / 560;
        int first = Array.FindIndex(samples, sample => Math.Abs(sample) > floor);
        int last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor);
        return new Signal(samples[first..last]).Fade(0.002, 0.03);
    }

    /// <summary>Brings the sound's louder stretches to a level in decibels below full scale.</summary>
    public Signal Level(double decibels = -20)
    {
        double[] powers = [.. samples.Chunk(Rate / 20).Select(block => block.Average(sample => (double)sample * sample))];
        double gate = powers.Max() / 30;
        return this * (Math.Pow(10, decibels / 20) / Math.Sqrt(powers.Where(power => power >= gate).Average()));
    }

    /// <summary>Bends the peaks below full scale, with room for what the encoder adds.</summary>
    public Signal Limited()
    {
        const float Knee = 0.5f, Room = 0.26f;
        return new([.. samples.Select(sample => MathF.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + Room * MathF.Tanh((MathF.Abs(sample) - Knee) / Room), sample))]);
    }

    private static double Ease(double time, double length) => time >= length ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * time / length);
}
