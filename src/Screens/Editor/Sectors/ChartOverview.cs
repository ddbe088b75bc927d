/*
 * Works in three scales: its own units, chart units, and the scroll view's units, which are chart
 * units times SectorChart.Zoom. The coasts are the background art, and Paint lays the marks and
 * the frame over them. Step follows the scroll view, and a press or drag moves it.
 */
namespace Screens.Editor;

/// <summary>The whole chart in small, with a frame around the part in view. Pressing it moves the view.</summary>
public sealed class ChartOverview : TouchArea, IStepped
{
    private static readonly Color Sea = Color.Hex(0xb9cbc6);
    private static readonly Color Land = Color.Hex(0x8d7d55);

    private readonly ScrollView view;
    private readonly IReadOnlyList<SectorToggle> toggles;
    private Vector2 position;

    public ChartOverview(ScrollView view, IReadOnlyList<SectorToggle> toggles)
    {
        (this.view, this.toggles, Background) = (view, toggles, new Art(PaintCoasts));
        PointerDown += MoveView;
        Dragged += MoveView;
    }

    /// <summary>
    /// Own units per chart unit, taken from the width alone, so the widget needs the chart's
    /// proportions for the height to fit.
    /// </summary>
    private float Zoom => Size.X / ChartSheet.Bounds.Width;

    /// <summary>
    /// The stored position serves to notice scrolling; Paint reads the view itself.
    /// </summary>
    public void Step() => Repaint(ref position, view.Position);

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(Zoom);
        for (int i = 0; i < toggles.Count; i++)
        {
            if (toggles[i].Mark is { } mark)
                canvas.DrawRect(toggles[i].Area, Brush.Fill(SectorInks.Of(mark)));
        }
        var (corner, size) = (view.Position / SectorChart.Zoom, view.Size / SectorChart.Zoom);
        // The canvas is scaled, so the width is divided by Zoom to come out as 2 units: at a Zoom
        // of 0.1 it is 20 chart units.
        canvas.DrawRect(corner.X, corner.Y, size.X, size.Y, Brush.Stroke(Palette.RedInk, 2 / Zoom));
        canvas.Restore();
    }

    private void PaintCoasts(SKCanvas canvas, SKRect area)
    {
        canvas.DrawRect(area, Brush.Fill(Sea));
        using var land = new SKPaint { Color = Land };
        canvas.Scale(area.Width / ChartSheet.Bounds.Width);
        foreach (var toggle in toggles.Where(toggle => toggle.Sector.Terrain))
            canvas.DrawRect(toggle.Area, land);
    }

    /// <summary>
    /// Goes through chart units: at a Zoom of 0.1, a press at 50 is 500 on the chart and 560 in the
    /// view.
    /// </summary>
    private void MoveView(PointerEvent pointer) => view.CenterOn(pointer.Local / Zoom * SectorChart.Zoom);
}
