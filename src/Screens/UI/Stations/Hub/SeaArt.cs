/*
 * Holds three vector pictures and the depth scale that ties two of them together. `Water` and
 * `Horizon` fit themselves to the area they are given, while `Boat` is drawn around its own
 * centre, so it can be laid over the sea at the height `Level` returns. `Water` places its depth
 * marks through the same `Level`, which keeps such a boat in line with the figures. Clips and
 * scales hold for what is drawn after them, so the order of the calls matters.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The hub's pictures of the boat on the sea and under it.</summary>
internal static class SeaArt
{
    public const float BoatLength = 300;

    private const float Surface = 34, Bottom = 222;

    /// <summary>The sea in section, with its depths marked.</summary>
    public static Art Water { get; } = new((canvas, area) =>
    {
        canvas.Slab(area, 6,
            Shaded(default, new(0, area.Bottom), new SKColor(0xff2b5560), new(0xff12303b), new(0xff071319), new(0xff04090c)));
        canvas.ClipRoundRect(area.Rounded(6), antialias: true);
        // One wave and its repeats, 28 wide apiece, always reach past the right edge: a width of
        // 100 gives 3 repeats and so 112. The path stays open so that it can be stroked as the
        // water line; the fill closes it along the top edge to make the sky.
        string swell = $"M0 {Surface - 12}q14 -7 28 0{string.Concat(Enumerable.Repeat("t28 0", (int)area.Width / 28))}";
        canvas.Shape(swell + "V0H0Z", Fill(new SKColor(0xff5d7278)));
        canvas.Shape(swell, Pen(Ivory.WithAlpha(170), 2));
        for (int metres = 50; metres < Depth.MaxDepth; metres += 50)
        {
            var colour = metres >= KelvaControl.CrushDepth ? (SKColor)Palette.Alarm : Ivory;
            canvas.Line(new(58, Level(metres)), new(area.Right - 190, Level(metres)), Pen(colour.WithAlpha(34), 1));
            canvas.Engrave($"{metres}", new(32, Level(metres)), 18, colour.WithAlpha(190));
        }
        var ear = new SKPoint(area.Right - 100, area.MidY + 12);
        for (int ring = 0; ring < 3; ring++)
            canvas.Disc(ear, 56 + ring * 14, Pen(Ivory.WithAlpha((byte)(90 - ring * 30)), 2));
        Icons.Paint(canvas, Around(ear, 72, 72), "Hydrophone", Palette.Ivory);
        canvas.InnerShadow(area.Rounded(6), Palette.Shade(0.8f), 4, drop: 2);
    });

    public static Art Boat { get; } = Centred(canvas =>
    {
        canvas.Scale(BoatLength / 200, 1.25f);
        canvas.Shape(DialArt.BoatProfile, Shaded(new(0, -20), new(0, 16), Ivory, PolishedSteel[1], PolishedSteel[2]));
    });

    /// <summary>An ink drawing of the boat alone at sea, for the form that has nothing to report.</summary>
    public static Art Horizon { get; } = new((canvas, area) =>
    {
        const float Waterline = 70;
        const string Ripple = "M0 0q10 0 15 -4q5 4 15 4t15 -4q5 4 15 4";
        var ink = Palette.Ink.WithAlpha(0.5f);
        canvas.Moved(new SKPoint(area.MidX, Waterline), () =>
        {
            canvas.Scale(1.9f, 1.7f);
            // The clip comes after the scale and so is in the boat's own units; it cuts off the
            // hull below the water line at 0.
            canvas.ClipRect(new SKRect(-110, -40, 110, 0));
            canvas.Shape(DialArt.BoatProfile, Fill(ink));
        });
        canvas.Line(new(0, Waterline), new(area.Right, Waterline), Pen(ink, 1.2f));
        for (int row = 1; row <= 4; row++)
        {
            // The start shifts by row, to 37, 14, 51 and 28, and the spacing widens from 86 to
            // 134, so the ripples do not line up in columns.
            for (float x = row * 37 % 60; x < area.Right - 60; x += 70 + row * 16)
                canvas.Moved(new SKPoint(x, Waterline + row * (5 + row * 2)),
                    () => canvas.Shape(Ripple, Pen(ink.WithAlpha(0.3f), 1.2f)));
        }
    });

    /// <summary>How far down in <see cref="Water"/> a depth lies.</summary>
    public static float Level(float metres) => float.Lerp(Surface, Bottom, metres / Depth.MaxDepth);
}
