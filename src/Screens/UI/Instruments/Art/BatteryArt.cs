/*
 * Paints a dial whose scale sweeps 240 degrees, and turns a charge into an angle on it. The bands,
 * the ticks and the figures take their angles from Degrees, so whatever points at the scale must
 * use it too.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The face of the battery gauge, from empty on the left to full on the right.</summary>
internal static class BatteryArt
{
    public const float Radius = 236, ScaleRadius = 202;

    private const float Sweep = 240;

    /// <summary>
    /// A charge of 0 gives -120 degrees, 0.5 gives 0, the top, and 1 gives 120; nothing here clamps
    /// a charge outside 0 to 1.
    /// </summary>
    public static float Degrees(float charge) => (charge - 0.5f) * Sweep;

    public static Art Face { get; } = Centred(canvas =>
    {
        DialArt.Housing(canvas, Radius, 24, black: false, screws: 8);
        (float, float, SKColor)[] bands = [(0, 0.2f, Red), (0.2f, 0.4f, new(0xffd2a53c)), (0.4f, 1, Green)];
        // A pen of 16 centred 8 inside the scale covers radii 186 to 202, so the band's outer edge
        // meets the scale line.
        foreach (var (from, to, colour) in bands)
            canvas.Arc(ScaleRadius - 8, Degrees(from), Degrees(to), Pen(colour, 16));
        canvas.Arc(ScaleRadius, Degrees(0), Degrees(1), Pen(Ink, 1.6f));
        for (int percent = 0; percent <= 100; percent += 2)
        {
            var (length, width) = percent % 20 == 0 ? (32, 4) : percent % 10 == 0 ? (25, 2.2f) : (16, 1.1f);
            canvas.Tick(Degrees(percent / 100f), ScaleRadius, length, width, Ink);
            if (percent % 20 == 0)
                canvas.Engrave($"{percent}", At(Degrees(percent / 100f), 140), 34, Ink);
        }
        canvas.Engrave("%", new SKPoint(0, -70), 30, Ink);
        canvas.Shape("M-36 62h12v-7h12v7h24v-7h12v7h12v44h-72Z", Fill(Ink));
        canvas.Shape("M5 67L-11 87h9l-3 14L11 81h-9Z", Fill(Ivory));
        DialArt.Glint(canvas, Radius - 24);
    }, margin: 20);
}
