/*
 * Paints a depth dial and a separate overlay for shallow water. Ticks, figures, bands and the
 * overlay pass their depths through the same Degrees, so they stay aligned when the scale in Depth
 * changes. The coloured bands take their limits from the periscope and crush depths.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The face of the depth gauge: green where the periscope reaches, red where the hull begins to give.</summary>
internal static class DepthArt
{
    public const float Radius = 292, ScaleRadius = 254;

    public static readonly SKRect Window = Around(new SKPoint(0, 112), 132, 66);

    public static Art Face { get; } = Centred(canvas =>
    {
        DialArt.Housing(canvas, Radius, 28, black: false, screws: 12);
        Band(canvas, 0, Parameters.Kelva.DepthPeriscope, Green);
        Band(canvas, KelvaControl.CrushDepth, Depth.MaxDepth, Red);
        canvas.Arc(ScaleRadius, Degrees(0), Degrees(Depth.MaxDepth), Pen(Ink, 1.6f));
        for (int metres = 0; metres <= Depth.MaxDepth; metres += 2)
        {
            var (length, width) = metres % 20 == 0 ? (34, 4) : metres % 10 == 0 ? (26, 2.2f) : (15, 1.2f);
            canvas.Tick(Degrees(metres), ScaleRadius, length, width, Ink);
            if (metres % 20 == 0)
                canvas.Engrave($"{metres}", At(Degrees(metres), 188), 35, metres >= KelvaControl.CrushDepth ? Red : Ink);
        }
        canvas.Moved(new SKPoint(0, -78), () =>
        {
            canvas.Scale(0.8f);
            canvas.Shape(DialArt.BoatProfile, Fill(Ink.WithAlpha(70)));
        });
        DialArt.Window(canvas, Window);
        canvas.Engrave("m", new SKPoint(0, 168), 28, Ink);
        DialArt.Glint(canvas, Radius - 28);
    }, margin: 22);

    /// <summary>Shades the depths that shallow water does not have.</summary>
    public static Art Seabed { get; } = Centred(canvas =>
    {
        // The stroke covers radii 160 to 260, so ticks and figures are shaded alike, and it ends 7
        // degrees after the angle of MaxDepth, since a figure centred near the end spreads beyond
        // it.
        canvas.Arc(ScaleRadius - 44, Degrees(Depth.ShallowLimit), Degrees(Depth.MaxDepth) + 7, Pen(Walnut[1].WithAlpha(130), 100));
        canvas.Tick(Degrees(Depth.ShallowLimit), ScaleRadius + 8, 102, 5, Red);
    });

    /// <summary>
    /// Flips the sign because Arc, Tick and At count degrees clockwise from the top.
    /// </summary>
    private static float Degrees(float metres) => -Depth.DepthToAngle(metres);

    /// <summary>
    /// A pen of 15 centred at 246.5 puts the band's outer edge on ScaleRadius, 254.
    /// </summary>
    private static void Band(SKCanvas canvas, float from, float to, SKColor colour) =>
        canvas.Arc(ScaleRadius - 7.5f, Degrees(from), Degrees(to), Pen(colour, 15));
}
