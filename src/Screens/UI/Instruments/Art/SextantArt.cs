/*
 * Paints a sextant and the box it lies in as two pieces of art. Sextant moves the origin to the
 * pivot of the index arm, and its helpers draw from there: the frame first, then the scale, the
 * optics and the arm, each over the last. Angles on the limb are measured about that pivot, so the
 * scale and the arm agree.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>A brass sextant, drawn about the pivot of its index arm.</summary>
internal static class SextantArt
{
    public static readonly Vector2 Size = new(470, 470);

    private const float Limb = 340, Spread = 33, ArmDegrees = -11;

    /// <summary>The baize-lined box in which the instrument lies.</summary>
    public static Art Case { get; } = new((canvas, area) =>
    {
        var lining = WoodenBox(canvas, area);
        canvas.Slab(lining, 6, Glowing(new(area.MidX, area.Height * 0.35f), area.Height * 0.8f, [new(0xff27493a), new(0xff0e1f18)]));
        canvas.Grain(lining.Rounded(6), 0.2f);
        canvas.InnerShadow(lining.Rounded(6), Palette.Shade(0.8f), 7, drop: 3);
    }, margin: 14);

    public static Art Sextant { get; } = Centred(canvas =>
    {
        canvas.Translate(0, -178);
        Frame(canvas);
        Scale(canvas);
        Optics(canvas);
        // The arm is drawn hanging straight down and then turned by -11 degrees; since the scale
        // puts 0 at -30, it points at (-11 + 30) * 2 = 38.
        canvas.Turned(ArmDegrees, () => IndexArm(canvas));
    }, margin: 10);

    private static void Frame(SKCanvas canvas)
    {
        const string Bars = "M0 0L-174 280M0 0L174 280M-92 148Q0 196 92 148M0 172L0 330M-92 148Q-40 250 -96 316M92 148Q40 250 96 316";
        // Shadow yields a filling paint, so it is made a stroke. The limb's arc is joined to the
        // bars below so that one stroke casts a single shadow, with no darker patches where two
        // would overlap.
        var shadow = Shadow(6, 200);
        (shadow.IsStroke, shadow.StrokeWidth) = (true, 20);
        canvas.Moved(new SKPoint(4, 8), () => canvas.Shape(Bars + "M-186 286A340 340 0 0 0 186 286", shadow));
        canvas.Shape(Bars, Pen(PolishedBrass[4], 19));
        canvas.Shape(Bars, Pen(Brass, 14));
        canvas.Shape(Bars, Pen(PolishedBrass[0].WithAlpha(120), 3));
    }

    private static void Scale(SKCanvas canvas)
    {
        // Each arc is shorter and narrower than the one before, which is left showing as a border;
        // the ivory covers radii 321 to 359.
        canvas.Arc(Limb, 180 - Spread - 3, 180 + Spread + 3, Pen(PolishedBrass[4], 58));
        canvas.Arc(Limb, 180 - Spread - 2.6f, 180 + Spread + 2.6f, Pen(Brass, 53));
        canvas.Arc(Limb, 180 - Spread - 1, 180 + Spread + 1, Pen(Ivory, 38));

        // The mirror doubles every angle, so sixty degrees of arc read as a hundred and twenty.
        for (int reading = 0; reading <= 120; reading += 2)
        {
            float degrees = reading / 2f - 30;
            // Tick counts from the top, while the turned figure starts from straight down, so only
            // the tick adds 180. Reading 0 falls at -30, low on the right, and 120 at 30, low on
            // the left.
            canvas.Tick(180 + degrees, Limb + 19, reading % 10 == 0 ? 15 : 8, reading % 10 == 0 ? 1.8f : 1, Ink);
            if (reading % 20 == 0)
                canvas.Turned(degrees, () => canvas.Engrave($"{reading}", new SKPoint(0, Limb - 8), 16, Ink));
        }
    }

    private static void Optics(SKCanvas canvas)
    {
        SKColor[] blackened = [new(0xff6a706e), new(0xff2c3130), new(0xff141717), Soot];
        foreach (var (x, y, tint) in ((float, float, uint)[])[(-84, 58, 0xd0a8402c), (-106, 80, 0xd02f6b48)])
        {
            canvas.Line(new SKPoint(x, y), new SKPoint(-58, 92), Pen(Brass, 7));
            canvas.Disc(new SKPoint(x, y), 19, Fill(new SKColor(tint)));
            canvas.Disc(new SKPoint(x, y), 19, Pen(Brass, 4));
        }
        Mirror(canvas, Around(new SKPoint(-116, 146), 36, 62));
        canvas.Slab(new SKRect(44, 126, 224, 174), 8, Shadow(6));
        // The rods are painted from right to left, each covering the left end of the one before
        // it.
        canvas.Rod(new SKRect(196, 128, 226, 160), 5, blackened);
        canvas.Rod(new SKRect(130, 131, 200, 157), 2, PolishedBrass);
        canvas.Rod(new SKRect(52, 123, 150, 165), 3, blackened);
        canvas.Rod(new SKRect(38, 119, 92, 169), 4, PolishedBrass);
    }

    private static void IndexArm(SKCanvas canvas)
    {
        // The second outline runs the opposite way to the first, so it cuts a window; the red line
        // crosses it from 319 to 361, over the ivory scale at 321 to 359.
        const string Arm = "M-19 0L-11 290L-34 310L-34 378L34 378L34 310L11 290L19 0ZM-24 319h48v42h-48Z";
        canvas.Moved(new SKPoint(3, 5), () => canvas.Shape("M-19 0L-11 300L11 300L19 0Z", Shadow(4, 200)));
        canvas.Shape(Arm, Shaded(new(-34, 0), new(60, 0), PolishedBrass));
        canvas.Line(new SKPoint(0, 319), new SKPoint(0, 361), Pen(Red, 2));
        canvas.Rod(new SKRect(-30, 380, 70, 392), 3, PolishedSteel);
        canvas.Slab(new SKRect(44, 366, 68, 406), 4, Shaded(new(0, 366), new(0, 406), Soot, Ivory, Ivory, Soot));
        canvas.Boss(default, 38, PolishedBrass);
        Mirror(canvas, Around(new SKPoint(0, -10), 32, 70));
    }

    private static void Mirror(SKCanvas canvas, SKRect glass)
    {
        canvas.Slab(SKRect.Inflate(glass, 6, 6), 5, Shadow(4));
        canvas.Slab(SKRect.Inflate(glass, 4, 4), 4, Fill(Ink));
        canvas.Slab(glass, 2,
            Shaded(glass.Location, new(glass.Right, glass.Bottom), new SKColor(0xff7fa6b8), new(0xffeaf4f6), new(0xff4c7184)));
    }
}
