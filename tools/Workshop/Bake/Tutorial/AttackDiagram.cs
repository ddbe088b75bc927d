/*
 * Draws two round diagrams side by side from the boat's parameters, so the figures follow the
 * game's data. PaintArcs shows the torpedo sectors around the boat, and PaintChances the hit
 * chances around a target. Both build their rings with PaintFan, working around an origin that
 * Drawing has moved to the diagram's centre, with bearings in degrees clockwise from the top of
 * the page.
 */
using GameData;
using Screens.Theme;
using Screens.UI;
using SkiaSharp;
using static Screens.UI.Metalwork;

namespace Workshop.Bake;

/// <summary>Seen from above: where the tubes reach, and beside it the chance to hit a ship from each direction.</summary>
internal static class AttackDiagram
{
    private const float Height = 330, Radius = 148;
    private const string Hull = "M0 -50C7 -38 8 -20 8 0C8 22 7 40 3 50H-3C-7 40 -8 22 -8 0C-8 -20 -7 -38 0 -50Z";

    public static Drawing Drawing { get; } = new("Approach", Height, canvas =>
    {
        canvas.Moved(new SKPoint(150, Height / 2), () => PaintArcs(canvas));
        canvas.Moved(new SKPoint(520, Height / 2), () => PaintChances(canvas));
    });

    private static void PaintArcs(SKCanvas canvas)
    {
        var boat = Parameters.Kelva;
        const float Nearest = 38;
        // The spread is a half angle: a value of 10 would give a front fan from -10 to 10 and a
        // rear one from 170 to 190.
        foreach (var (axis, spread) in new[] { (0, boat.TorpedoFrontAngle), (180, boat.TorpedoRearAngle) })
            PaintFan(canvas, Nearest, axis - spread, axis + spread, Palette.Danger.WithAlpha(axis == 0 ? 0.42f : 0.2f));
        canvas.Line(At(0, Nearest), At(0, Radius), Pen(Ink, 0.8f));
        foreach (int side in (int[])[-1, 1])
            canvas.Engrave($"{boat.TorpedoFrontAngle}°", At(side * boat.TorpedoFrontAngle / 2f, Radius - 28), 22, Ink);
        canvas.Engrave($"{boat.TorpedoDistanceMax} m", At(boat.TorpedoFrontAngle, Radius) + new SKPoint(42, 0), 22, Ink);
        canvas.Engrave($"{boat.TorpedoDistanceMin} m", At(boat.TorpedoFrontAngle, Nearest) + new SKPoint(38, 4), 22, Ink);
        // The scale affects only what is drawn from here on, so the hull must come after the fans
        // and labels.
        canvas.Scale(0.55f);
        canvas.Shape(Hull, Fill(Ink));
        canvas.Slab(new SKRect(-3, -12, 3, 8), 3, Fill(Ivory));
    }

    private static void PaintChances(SKCanvas canvas)
    {
        const float Nearest = 70, Eastward = 90;
        // Each row begins where the last one ended, so the rows must be in order of rising angle.
        int from = 0;
        foreach (var row in Parameters.Kelva.TorpedoChanceToHit)
        {
            // Squaring widens the contrast: 100% gives an opacity of 0.62, but 50% only 0.155.
            var shade = Palette.Danger.WithAlpha(0.62f * MathF.Pow(row.Percent / 100f, 2));
            // A row from 0 to 30 is painted at 90 to 120 and again half a turn on, at 270 to 300.
            foreach (float side in (float[])[Eastward, Eastward + 180])
            {
                PaintFan(canvas, Nearest, side + from, side + row.Angle, shade);
                canvas.Engrave($"{row.Percent}%", At(side + (from + row.Angle) / 2f, Radius - 30), 21, Ink);
            }
            from = row.Angle;
        }
        // The hull is drawn bow upward, so it is turned to face right, where the angles start. The
        // shift that follows acts along the turned axes and moves it 8 units astern.
        canvas.RotateDegrees(Eastward);
        canvas.Translate(0, 8);
        canvas.Shape(Hull, Fill(Ink));
        canvas.Shape("M-5 -6h10v18h-10ZM-3 -30h6v8h-6ZM-3 -18h6v8h-6ZM-3 18h6v8h-6ZM-3 30h6v8h-6Z", Fill(Ivory));
        canvas.Shape("M0 -72l7 14h-14Z", Fill(Palette.RedInk));
    }

    /// <summary>
    /// Skia counts angles from the right, hence the 90 taken off. The outer arc runs forward and
    /// the inner one back, so that joining their ends encloses a ring segment and not a crossed
    /// shape.
    /// </summary>
    private static void PaintFan(SKCanvas canvas, float inner, float from, float to, SKColor colour)
    {
        using var outline = new SKPathBuilder();
        outline.ArcTo(Around(default, 2 * Radius, 2 * Radius), from - 90, to - from, forceMoveTo: true);
        outline.ArcTo(Around(default, 2 * inner, 2 * inner), to - 90, from - to, forceMoveTo: false);
        outline.Close();
        using var fan = outline.Detach();
        using SKPaint wash = Fill(colour), pen = Pen(Ink, 1.2f);
        canvas.DrawPath(fan, wash);
        canvas.DrawPath(fan, pen);
    }
}
