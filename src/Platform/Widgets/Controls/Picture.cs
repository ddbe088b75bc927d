using SkiaSharp;

namespace Platform.Widgets;

/// <summary>Shows <see cref="Widgets.Art"/> at its own size: tinted, and whole or in part.</summary>
public class Picture(Art? art = null, string? name = null) : Widget(name)
{
    public Art? Art { get; set => Repaint(ref field, value); } = art;

    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>The share that is shown, from the left edge.</summary>
    public float FillAmount { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected override void Paint(SKCanvas canvas)
    {
        var whole = Bounds;
        canvas.Save();
        if (FillAmount < 1)
            canvas.ClipRect(whole with { Right = whole.Width * FillAmount });
        Art?.Draw(canvas, whole, Tint);
        canvas.Restore();
    }
}
