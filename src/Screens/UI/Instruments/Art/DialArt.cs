using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>What the round instruments have in common: rim, face, needle and the window for figures.</summary>
internal static class DialArt
{
    /// <summary>The side view of the boat, 200 long, bow to the right, centred on the origin.</summary>
    public const string BoatProfile =
        "M-100 2L-86 -3L-18 -5L-17 -11L-9 -11L-8 -18L-1 -18L-1 -27L1 -27L1 -18L9 -18L11 -5L28 -5L28 -9L40 -12L40 -10L32 -8L32 -5" +
        "L100 -9Q96 5 78 10Q0 15 -66 10L-80 7L-84 13L-91 13L-91 5Z";

    /// <summary>The boat seen from above, 200 long, bow up.</summary>
    public const string BoatPlan = "M0 -100Q15 -55 15 0Q15 55 3 100L-3 100Q-15 55 -15 0Q-15 -55 0 -100Z";

    private static readonly SKColor[] IvoryFace = [new(0xfff4ecd4), Ivory, new(0xffc9bc98)];
    private static readonly SKColor[] BlackFace = [new(0xff272c2c), new(0xff151818), Soot];

    /// <summary>A screwed-down brass rim around an ivory or a black face.</summary>
    public static void Housing(SKCanvas canvas, float radius, float rim, bool black, int screws)
    {
        var slope = new SKPoint(radius * 0.6f, radius * 0.85f);
        float face = radius - rim;
        canvas.Disc(new SKPoint(0, rim * 0.2f), radius, Shadow(rim * 0.22f, 220));
        canvas.Disc(default, radius, Shaded(default(SKPoint) - slope, slope, PolishedBrass));
        canvas.Disc(default, radius - 0.6f, Pen(Ink.WithAlpha(130), 1.2f));
        canvas.Disc(default, face + rim * 0.3f, Shaded(slope, default(SKPoint) - slope, PolishedBrass));
        canvas.Disc(default, face + rim * 0.1f, Fill(Ink));
        canvas.Disc(default, face, Glowing(new SKPoint(-face * 0.15f, -face * 0.25f), face * 1.3f, black ? BlackFace : IvoryFace));
        canvas.Disc(default, face, Glowing(new SKPoint(0, face * 0.02f), face * 1.02f, [SKColors.Empty, new(0x58000000)], [0.93f, 1]));
        for (int i = 0; i < screws; i++)
            canvas.Screw(At((i + 0.5f) * 360 / screws, radius - rim * 0.36f), rim * 0.21f, i * 67);
    }

    /// <summary>The lamp's reflection in the glass.</summary>
    public static void Glint(SKCanvas canvas, float radius)
    {
        canvas.Save();
        canvas.Scale(radius / 100);
        canvas.Shape("M-96 16A97 97 0 0 1 52 -82Q-44 -64 -96 16Z",
            Shaded(new(-55, -80), new(-20, -28), new SKColor(0x30ffffff), new(0x04ffffff)));
        canvas.Restore();
    }

    /// <summary>The brass cap over the needles' pivot.</summary>
    public static Art Hub { get; } = new((canvas, area) => canvas.Boss(new(area.MidX, area.MidY), area.Width / 2, PolishedBrass),
        margin: 12);

    /// <summary>A white needle that turns about the middle of its rectangle; its tip touches the top edge.</summary>
    public static Art Needle { get; } = new((canvas, area) =>
    {
        float width = area.Width;
        canvas.Translate(area.MidX, area.MidY);
        const string Outline = "M0 -100L0.16 -97L0.5 -12L0.5 8L0.85 14L0.85 23L-0.85 23L-0.85 14L-0.5 8L-0.5 -12L-0.16 -97Z";
        using var path = SKPath.ParseSvgPathData(Outline);
        path.Transform(SKMatrix.CreateScale(width, area.Height / 200));
        using var shadow = Shadow(width * 0.25f, 110);
        using var paint = Fill(SKColors.White);
        canvas.DrawPath(path, shadow);
        canvas.DrawPath(path, paint);
    }, margin: 16);

    /// <summary>A dark window in a brass frame, for a label to show figures in.</summary>
    public static void Window(SKCanvas canvas, SKRect rect)
    {
        var frame = SKRect.Inflate(rect, 4, 4);
        canvas.Slab(frame, 8, Shadow(3, 140));
        canvas.Slab(frame, 8, Shaded(frame.Location, new(frame.MidX, frame.Bottom + 20), PolishedBrass));
        canvas.Slab(rect, 5, Shaded(rect.Location, new(rect.Left, rect.Bottom), SKColors.Black, new(0xff202424), Soot));
    }
}
