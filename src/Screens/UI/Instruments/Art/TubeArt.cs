/*
 * Draws a torpedo tube's bore and breech door once each, and the loads that can lie in the bore on
 * demand. Load is the way in for loads: it looks in the shared Loads dictionary and has Fitted
 * build what is not there yet. Fitted centres and scales the canvas, then hands over to Torpedo or
 * Mines. Both draw around the origin in the same units, with a torpedo's nose to the right, so
 * neither knows about the final size or direction.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>A torpedo tube cut open, and what can lie in it.</summary>
internal static class TubeArt
{
    public static readonly Vector2 BoreSize = new(520, 58);

    /// <summary>
    /// The width, in drawing units, that is scaled to fill the target area. The torpedo and the
    /// mine row both stay within 200 units of the middle, so a longer shape needs a larger value
    /// here.
    /// </summary>
    private const float LoadLength = 400;

    private static readonly SKColor[] SteamHead = [new(0xffe8907c), new(0xffb3382b), new(0xff6b1d15), new(0xff3a0f0a)];
    private static readonly SKColor[] ElectricHead = [new(0xffa9d3ee), new(0xff4585b3), new(0xff234c6b), new(0xff112736)];
    private static readonly SKColor[] MineCase = [new(0xffa9b58d), new(0xff66734d), new(0xff38422a), new(0xff1c2214)];
    /// <summary>
    /// Keyed by type and direction, so a mirrored load is an entry of its own.
    /// </summary>
    private static readonly Dictionary<(TorpedoType, bool), Art> Loads = [];

    public static Art Bore { get; } = Centred(canvas =>
    {
        var bore = Around(default, BoreSize.X - 2, BoreSize.Y - 2);
        canvas.Slab(bore, 5,
            Shaded(bore.Location, new(bore.Left, bore.Bottom), SKColors.Black, new(0xff151a19), new(0xff252d2b), Soot));
        // With the bore 518 wide this gives nine ribs, from x = -217 to 231.
        for (float x = bore.Left + 42; x < bore.Right - 10; x += 56)
            canvas.Line(new(x, bore.Top), new(x, bore.Bottom), Pen(SKColors.Black.WithAlpha(110), 3));
        canvas.Slab(bore, 5, Pen(Brass.WithAlpha(150), 1.5f));
    });

    /// <summary>The round breech door that carries the tube's number.</summary>
    public static Art Door { get; } = Centred(canvas =>
    {
        canvas.Boss(default, 27, PolishedBrass);
        canvas.Disc(default, 21, Fill(Ivory));
    }, margin: 12);

    public static Art? Load(TorpedoType type, bool pointsLeft = false)
    {
        // An empty tube has no art, so callers must handle null.
        if (type == TorpedoType.None)
            return null;
        // The assignment yields the art it stores, so a first request and later ones return the
        // same instance.
        return Loads.TryGetValue((type, pointsLeft), out var art) ? art : Loads[(type, pointsLeft)] = Fitted(type, pointsLeft);
    }

    private static Art Fitted(TorpedoType type, bool pointsLeft) => new((canvas, area) =>
    {
        canvas.Translate(area.MidX, area.MidY);
        float scale = area.Width / LoadLength;
        // The scale comes from the width alone and keeps the proportions: an area 200 wide gives
        // 0.5. A negative x factor mirrors the load, while y stays positive so that the light
        // still falls from above.
        canvas.Scale(pointsLeft ? -scale : scale, scale);
        if (type == TorpedoType.Mines)
            Mines(canvas);
        else
            Torpedo(canvas, type == TorpedoType.Steam);
    });

    private static void Torpedo(SKCanvas canvas, bool steam)
    {
        // Puts a dark edge and a highlight before the full ramp, which makes a flat shape look
        // round. The metal needs at least three colours.
        SKPaint Round(SKColor[] metal) => Shaded(new(0, -18), new(0, 18), [metal[2], metal[0], .. metal]);
        canvas.Shape("M-186 -18h20L-140 0L-166 18h-20Z", Fill(PolishedSteel[2]));
        canvas.Shape("M-194 -14q7 14 0 28q-7 -14 0 -28M-194 -2h12v4h-12Z", Fill(Brass));
        canvas.Shape("M-186 -4Q-150 -18 -104 -18H124V18H-104Q-150 18 -186 4Z", Round(PolishedSteel));
        canvas.Shape("M124 -18H166C200 -18 200 18 166 18H124Z", Round(steam ? SteamHead : ElectricHead));
        canvas.Shape("M-104 -18v36M124 -18v36", Pen(Ink.WithAlpha(150), 1.5f));
        canvas.Shape(steam ? "M152 -11C166 3 161 11 152 11C143 11 138 3 152 -11Z" : "M157 -13L143 2h8l-3 11L162 -3h-8Z", Fill(Ivory));
    }

    private static void Mines(SKCanvas canvas)
    {
        // Centres at -128, 0 and 128 with cases 116 wide leave gaps of 12 and span -186 to 186.
        for (int i = -1; i <= 1; i++)
        {
            var mine = Around(new SKPoint(i * 128, 0), 116, 38);
            canvas.Rod(mine, 14, MineCase);
            foreach (float x in (float[])[mine.Left + 22, mine.Right - 22])
                canvas.Line(new(x, mine.Top), new(x, mine.Bottom), Pen(Ink.WithAlpha(170), 3));
            canvas.Boss(new SKPoint(mine.MidX, 0), 9, PolishedBrass);
        }
    }
}
