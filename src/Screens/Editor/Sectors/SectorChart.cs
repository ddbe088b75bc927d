namespace Screens.Editor;

/// <summary>The whole sea chart with its sectors to press. One widget paints them all, and only those in view.</summary>
public sealed class SectorChart : Button, IStepped
{
    /// <summary>Units of the canvas to one of the chart.</summary>
    public const float Zoom = 1.12f;

    private const float TickSize = 20;

    private static readonly ChartPicture picture = new(Zoom);

    private readonly IReadOnlyList<SectorToggle> toggles;
    private SectorToggle? hovered;
    private Vector2 pressedAt;

    public SectorChart(IReadOnlyList<SectorToggle> toggles)
    {
        this.toggles = toggles;
        Place = Place.TopLeft(0, 0, ChartSheet.Bounds.Width * Zoom, ChartSheet.Bounds.Height * Zoom);
    }

    public event Action<SectorToggle>? SectorPressed;

    /// <summary>The middle of a sector, in the widget's own units.</summary>
    public static Vector2 MiddleOf(SectorData sector)
    {
        var area = ChartSheet.Rect(sector);
        return new Vector2(area.MidX, area.MidY) * Zoom;
    }

    /// <summary>Shows what has been changed in the toggles.</summary>
    public void Refresh() => Repaint();

    public void Step() => Repaint(ref hovered, IsHovered ? PressableAt(ToLocal(Input.MousePosition)) : null);

    protected override void OnPointerDown(PointerEvent pointer)
    {
        pressedAt = pointer.Local;
        base.OnPointerDown(pointer);
    }

    protected override void OnClick()
    {
        if (PressableAt(pressedAt) is { } toggle)
            SectorPressed?.Invoke(toggle);
    }

    protected override void Paint(SKCanvas canvas)
    {
        picture.Draw(canvas);
        canvas.Save();
        canvas.Scale(Zoom);
        var inView = canvas.LocalClipBounds;
        for (int i = 0; i < toggles.Count; i++)
        {
            if (inView.IntersectsWith(toggles[i].Area))
                Paint(canvas, toggles[i]);
        }
        if (hovered != null)
            canvas.DrawRect(hovered.Area, Brush.Stroke(Palette.RedInk, 2));
        canvas.Restore();
    }

    private static void Paint(SKCanvas canvas, SectorToggle toggle)
    {
        var area = toggle.Area;
        if (toggle.Mark is { } mark)
            SectorInks.Paint(canvas, area, mark);
        else
            SectorInks.PaintPlain(canvas, area, toggle.Sector.Terrain);
        if (toggle.IsOn)
        {
            var badge = SKRect.Create(area.Right - TickSize - 4, area.Bottom - TickSize - 4, TickSize, TickSize);
            canvas.DrawOval(badge, Brush.Fill(Palette.Ink));
            Icons.Check.Draw(canvas, badge.Inset(4), Palette.Ivory);
        }
        else if (!toggle.IsSelectable)
        {
            SectorInks.PaintBarred(canvas, area);
        }
    }

    // A chosen sector can always be given up, even one that could no longer be chosen.
    private SectorToggle? PressableAt(Vector2 local)
    {
        for (int i = 0; i < toggles.Count; i++)
        {
            if (toggles[i].Area.Contains(local.X / Zoom, local.Y / Zoom))
                return toggles[i].IsSelectable || toggles[i].IsOn ? toggles[i] : null;
        }
        return null;
    }
}
