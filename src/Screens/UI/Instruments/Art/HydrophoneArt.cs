/*
 * Paints the pieces of a listening station: a dial of bearings, the frame of its figure window,
 * and a handwheel with the plate behind it. The frame and the wheel are art of their own, so that
 * a needle can pass under the one and the other can turn over its still plate.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The listening gear: a dial of bearings around the boat, red to port and green to starboard, and its handwheel.</summary>
internal static class HydrophoneArt
{
    public const float Radius = 228, ScaleRadius = 198, WheelRadius = 118;

    public static readonly SKRect Window = Around(new SKPoint(0, 84), 100, 48);

    public static Art Face { get; } = Centred(canvas =>
    {
        DialArt.Housing(canvas, Radius, 22, black: true, screws: 8);
        // Each arc stops a degree short of 0 and 180, leaving a gap of 2 degrees at bow and stern
        // between the colours.
        canvas.Arc(ScaleRadius + 3, 1, 179, Pen(Green, 4));
        canvas.Arc(ScaleRadius + 3, 181, 359, Pen(Red, 4));
        for (int degrees = 0; degrees < 360; degrees += 2)
        {
            var (length, width) = degrees % 30 == 0 ? (24, 3.2f) : degrees % 10 == 0 ? (18, 2) : (9, 1);
            canvas.Tick(degrees, ScaleRadius, length, width, Ivory);
            if (degrees % 30 == 0)
                canvas.Engrave($"{degrees}", At(degrees, 150), 27, Ivory);
        }
        for (int ring = 1; ring <= 3; ring++)
            canvas.Disc(default, ring * 40, Pen(Ivory.WithAlpha(28), 1));
        canvas.Moved(new SKPoint(0, -18), () =>
        {
            // The outline, 200 long and 30 wide, becomes 164 by 34.5; Moved restores the canvas,
            // so the glint is not scaled.
            canvas.Scale(1.15f, 0.82f);
            canvas.Shape(DialArt.BoatPlan, Fill(Ivory.WithAlpha(50)));
            canvas.Shape(DialArt.BoatPlan, Pen(Ivory.WithAlpha(130), 1.4f));
        });
        DialArt.Glint(canvas, Radius - 22);
    }, margin: 18);

    /// <summary>The window of the figures, under which the needle passes.</summary>
    public static Art WindowFrame { get; } = new(DialArt.Window, margin: 14);

    /// <summary>The plate behind the handwheel, with an arrow either way.</summary>
    public static Art Mount { get; } = Centred(canvas =>
    {
        canvas.Disc(new SKPoint(0, 6), WheelRadius, Shadow(8, 190));
        canvas.Disc(default, WheelRadius - 14, Glowing(default, WheelRadius, [new(0xff2f3836), new(0xff121716)]));
        // One arrow is drawn each way: for -1 the arc runs from -32 to -58 degrees, and Scale(-1,
        // 1) mirrors the head so that it points on along the arc.
        foreach (int side in (int[])[-1, 1])
        {
            canvas.Arc(WheelRadius + 14, side * 32, side * 58, Pen(Brass, 3));
            canvas.Turned(side * 58, () =>
            {
                canvas.Translate(At(0, WheelRadius + 14));
                canvas.Scale(side, 1);
                canvas.Shape("M0 -7L15 1L0 7Z", Fill(Brass));
            });
        }
    }, margin: 30);

    /// <summary>A spoked handwheel with a wooden crank, shaded so that it looks right however it is turned.</summary>
    public static Art Handwheel { get; } = Centred(canvas =>
    {
        for (int spoke = 0; spoke < 5; spoke++)
            canvas.Turned(spoke * 72, () => canvas.Rod(new SKRect(-8, -WheelRadius + 12, 8, 0), 3, PolishedBrass));
        // The stops match the stroke set below: it is centred at 0.89 of the radius and 0.22 wide,
        // so it covers 0.78 to 1. A gradient about the hub looks the same at any angle.
        var rim = Glowing(default, WheelRadius, [PolishedBrass[4], Brass, PolishedBrass[0], Brass, PolishedBrass[4]],
            [0.78f, 0.83f, 0.9f, 0.95f, 1]);
        (rim.IsStroke, rim.StrokeWidth) = (true, WheelRadius * 0.22f);
        canvas.Disc(default, WheelRadius * 0.89f, rim);
        canvas.Boss(default, 28, PolishedBrass);
        canvas.Screw(default, 11, 0);
        var crank = At(0, WheelRadius * 0.83f);
        canvas.Disc(crank, 21, Shadow(3));
        canvas.Disc(crank, 20, Glowing(crank, 20, [new(0xffb9814f), .. Walnut]));
    }, margin: 8);
}
