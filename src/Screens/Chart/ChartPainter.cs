/*
 * Paints the sea chart in layers from the bottom up: sea, coasts, graticule, rose, grid, then
 * sector and place names. The square limits only the coasts and the sector names; the other layers
 * are drawn in full and left to the canvas's clip. Positions go through ChartSheet, and the paints
 * and paths made by the helpers are disposed by the methods that ask for them.
 */
namespace Screens;

/// <summary>Draws the sea chart in the units of <see cref="ChartSheet"/>. On a screen, use a <see cref="ChartPicture"/>.</summary>
public static partial class ChartPainter
{
    public static readonly SKColor Paper = new(0xffece3c8);
    public static readonly SKColor Ink = new(0xff2b261c);

    private static readonly SKColor sea = new(0xffdde2d0);
    private static readonly SKColor shallows = new(0xffa9c8c6);
    private static readonly SKColor land = new(0xffdcc48c);
    private static readonly SKColor seaInk = new(0xff35606e);
    private static readonly SKColor gridInk = new(0xff8c3a2b);

    // The coast is cut this far outside what is drawn, so that neither the cut nor its wash shows.
    private const float Bleed = 32 * Coasts.Lattice;

    /// <summary>The whole chart.</summary>
    public static void Paint(SKCanvas canvas, float nameSize = SectorNameSize) =>
        Paint(canvas, new Square(Vector2.Zero, ChartGrid.Height / 2), nameSize);

    /// <summary>One square of the chart, made of whole sectors. The canvas should be clipped to it.</summary>
    public static void Paint(SKCanvas canvas, Square square, float nameSize = SectorNameSize)
    {
        canvas.Save();
        canvas.ClipRect(ChartSheet.Bounds);
        canvas.DrawColor(sea);
        PaintCoasts(canvas, square with { HalfSize = square.HalfSize + Bleed });
        PaintGraticule(canvas);
        PaintRose(canvas, ChartSheet.Point(ChartGrid.Centre(3, 4)));
        PaintGrid(canvas);
        PaintSectorNames(canvas, square, nameSize);
        PaintPlaces(canvas);
        canvas.Restore();
    }

    private static void PaintCoasts(SKCanvas canvas, Square square)
    {
        using var banks = Outline(Coasts.Instance.Shallows, square);
        using var shore = Outline(Coasts.Instance.Land, square);
        using var wash = Pen(shallows.WithAlpha(56), 0);
        // The coats overlap: within 3.5 units of the line lie three, up to 7.5 two, up to 13 one.
        // At alpha 56 of 255 they cover about 52, 39 and 22 percent.
        foreach (float width in (ReadOnlySpan<float>)[26, 15, 7])
        {
            wash.StrokeWidth = width;
            canvas.DrawPath(banks, wash);
        }
        using SKPaint water = Brush(shallows), limit = Pen(seaInk.WithAlpha(130), 0.45f), ground = Brush(land), coast = Pen(Ink, 0.75f);
        // The opaque fill hides the half of the wash that falls inside the banks. Land follows, so
        // that it covers the shallows beneath it.
        canvas.DrawPath(banks, water);
        canvas.DrawPath(banks, limit);
        canvas.DrawPath(shore, ground);
        canvas.DrawPath(shore, coast);
    }

    private static SKPath Outline(Vector2[][] area, Square square)
    {
        // With even-odd filling a ring inside another is a hole, whichever way its points run.
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var ring in square.Cut(area))
            path.AddPoly([.. ring.Select(point => ChartSheet.Point(square.Centre + point))]);
        return path.Detach();
    }

    private static void PaintGraticule(SKCanvas canvas)
    {
        const int West = -25, East = 15, South = 40, North = 65, Step = 5;
        using var pen = Pen(seaInk.WithAlpha(46), 0.7f);
        for (int longitude = West; longitude <= East; longitude += Step)
            canvas.DrawLine(ChartSheet.Point(South, longitude), ChartSheet.Point(North, longitude), pen);
        // A parallel is made of 40 one-degree pieces, so that it can follow a curve of the
        // projection; a meridian is a single straight line.
        for (int latitude = South; latitude <= North; latitude += Step)
        {
            for (int longitude = West; longitude < East; longitude++)
                canvas.DrawLine(ChartSheet.Point(latitude, longitude), ChartSheet.Point(latitude, longitude + 1), pen);
        }
    }

    private static void PaintGrid(SKCanvas canvas)
    {
        using SKPaint thin = Pen(gridInk.WithAlpha(84), 0.7f), thick = Pen(gridInk.WithAlpha(200), 2.2f);
        for (int line = 0; line <= ChartGrid.Rows; line++)
        {
            var (at, pen) = (line * ChartSheet.SectorSize, line % ChartGrid.SquareSectors == 0 ? thick : thin);
            canvas.DrawLine(0, at, ChartSheet.Bounds.Right, at, pen);
            canvas.DrawLine(at, 0, at, ChartSheet.Bounds.Bottom, pen);
        }
    }

    private static SKPaint Brush(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// Round joins keep sharp corners of the coast from growing spikes.
    /// </summary>
    private static SKPaint Pen(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
}
