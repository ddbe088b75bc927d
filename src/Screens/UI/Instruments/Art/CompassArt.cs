/*
 * Paints a compass in three layers about a common centre: the still bowl, the card and the glass.
 * The card is a piece of its own so that it can turn between the other two, and the glass carries
 * the marker the card is read against. Points draws the card's rose, one ring at a time.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The compass: a bowl, the card that turns in it, and the lubber's mark on the glass.</summary>
internal static class CompassArt
{
    public const float Radius = 292, CardRadius = 252;

    public static readonly SKRect Window = Around(default, 116, 64);

    public static Art Bowl { get; } = Centred(canvas => DialArt.Housing(canvas, Radius, 28, black: true, screws: 12), margin: 22);

    public static Art Card { get; } = Centred(canvas =>
    {
        canvas.Disc(default, CardRadius, Glowing(default, CardRadius, [new(0xfff4ecd4), Ivory, new(0xffd3c7a4)], [0, 0.8f, 1]));
        for (int degrees = 0; degrees < 360; degrees++)
        {
            var (length, width) = degrees % 10 == 0 ? (28, 2.8f) : degrees % 5 == 0 ? (20, 1.8f) : (12, 1);
            canvas.Tick(degrees, CardRadius - 2, length, width, Ink);
        }
        for (int degrees = 0; degrees < 360; degrees += 10)
        {
            var (size, colour) = (degrees % 30 == 0 ? 32 : 14, degrees % 90 == 0 ? Red : Ink);
            canvas.Turned(degrees, () => canvas.Engrave($"{degrees}", At(0, degrees % 30 == 0 ? 190 : 212), size, colour));
        }
        canvas.Disc(default, 170, Pen(Ink, 2));
        canvas.Disc(default, 164, Pen(Ink, 0.8f));
        // The rings go from shortest to longest, 8, 4 and 4 points, so that the longer ones cover
        // the feet of the shorter.
        Points(canvas, 22.5f, 45, "M0 -118L13 -60L0 0Z");
        Points(canvas, 45, 90, "M0 -142L23 -56L0 0Z");
        Points(canvas, 0, 90, "M0 -170L32 -52L0 0Z");
    });

    public static Art Glass { get; } = Centred(canvas =>
    {
        // The line runs from radius 264 to 220 and so crosses the longest ticks, which span 250 to
        // 222.
        canvas.Line(At(0, 264), At(0, 220), Pen(Red, 2.5f));
        canvas.Shape("M-19 -290L19 -290L0 -250Z", Shadow(3));
        canvas.Shape("M-19 -290L19 -290L0 -250Z", Fill(Red));
        canvas.Shape("M-19 -290L19 -290L0 -250Z", Pen(Ivory, 1.5f));
        canvas.Boss(default, 78, PolishedBrass);
        DialArt.Window(canvas, Window);
        DialArt.Glint(canvas, Radius - 28);
    });

    /// <summary>A ring of the rose's points, each with one dark and one light half; north is red.</summary>
    private static void Points(SKCanvas canvas, float first, float step, string half)
    {
        for (float degrees = first; degrees < 360; degrees += step)
        {
            var colour = degrees == 0 ? Red : Ink;
            canvas.Turned(degrees, () =>
            {
                canvas.Shape(half, Fill(colour));
                // The flip draws the other half from the same outline; Turned restores the canvas,
                // so it does not reach the next point.
                canvas.Scale(-1, 1);
                canvas.Shape(half, Fill(Ivory));
                canvas.Shape(half, Pen(colour, 1.2f));
            });
        }
    }
}
