namespace Screens.Editor;

/// <summary>How sectors are coloured in on the chart, and in its legend.</summary>
public static class SectorInks
{
    /// <summary>Thin enough for the chart's names and coasts to show through.</summary>
    private const float Wash = 0.42f;

    private static readonly Color PlainLand = new(0.5f, 1, 0.5f, 0.2f * Wash);
    private static readonly Color PlainSea = new(0.5f, 0.5f, 1, 0.2f * Wash);

    public static Color Of(SectorMark mark) => mark switch
    {
        SectorMark.Start => new(0, 1, 0),
        SectorMark.Target => new(1, 0, 0),
        SectorMark.Action => new(1, 235 / 255f, 4 / 255f),
        SectorMark.Planes => new(0, 0.6f, 1),
        SectorMark.Mines => new(0.57f, 0.27f, 0),
        SectorMark.Group => new(0, 0, 1),
        SectorMark.OtherGroup => new(0, 0, 1, 0.3f),
        _ => new(0.5f, 0.5f, 0.5f),
    };

    public static void Paint(SKCanvas canvas, SKRect area, SectorMark mark)
    {
        var ink = Of(mark);
        canvas.DrawRect(area, Brush.Fill(ink.WithAlpha(ink.A * Wash)));
        canvas.DrawRect(area.Inset(2), Brush.Stroke(ink, 3));
    }

    /// <summary>Tints a sector that has no mark as land or as sea.</summary>
    public static void PaintPlain(SKCanvas canvas, SKRect area, bool isLand) =>
        canvas.DrawRect(area, Brush.Fill(isLand ? PlainLand : PlainSea));

    /// <summary>Strikes out a sector that cannot be chosen.</summary>
    public static void PaintBarred(SKCanvas canvas, SKRect area)
    {
        var pen = Brush.Stroke(Palette.Ink.WithAlpha(0.3f), 1);
        canvas.DrawLine(area.Left, area.Bottom, area.Right, area.Top, pen);
        canvas.DrawLine(area.Left, area.MidY, area.MidX, area.Top, pen);
        canvas.DrawLine(area.MidX, area.Bottom, area.Right, area.MidY, pen);
    }
}
