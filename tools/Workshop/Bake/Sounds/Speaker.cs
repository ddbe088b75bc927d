using System.Runtime.InteropServices;

namespace Workshop.Bake.Sounds;

/// <summary>One of the crew, as heard from the other end of a voice pipe.</summary>
internal sealed record Speaker(string Voice, double Pace)
{
    public static readonly Speaker Chief = new("rms", 0.86);
    public static readonly Speaker Watch = new("awb", 0.95);
    public static readonly Speaker Radio = new("kal16", 1.05);

    public Signal Call(string words) => Pipe(Say(words, Pace).Drive(1.8));

    /// <summary>The same words breathed, with just enough voice left in them to be understood across a table.</summary>
    public Signal Hush(string words)
    {
        var spoken = Say(words, Pace * 1.1);
        return Pipe(Whisper.Of(spoken).Level() + spoken.LowPass(1500).Level() * 0.35);
    }

    private static Signal Pipe(Signal voice)
    {
        var band = voice.Between(260, 4200);
        return (band + band.Resonate(1900, 2) * 0.7).Echo(0.0031, -0.3).Room(0.35, 0.13, size: 0.35).Trimmed().Level();
    }

    private Signal Say(string words, double pace)
    {
        string file = Path.GetTempFileName();
        try
        {
            Command.Run("flite",
                ["-voice", Voice, "--setf", FormattableString.Invariant($"duration_stretch={pace}"), "-t", words, "-o", file]);
            byte[] raw = Command.Run("sox", ["-R", "-t", "wav", file, "-t", "f32", "-", "gain", "-3", "rate", $"{Signal.Rate}"]);
            return new Signal(MemoryMarshal.Cast<byte, float>(raw).ToArray());
        }
        finally
        {
            File.Delete(file);
        }
    }
}
