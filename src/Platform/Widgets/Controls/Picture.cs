using SkiaSharp;

namespace Platform.Widgets;

/// <summary>Shows <see cref="Widgets.Art"/> at its own size: tinted, and whole or in part.</summary>
public class Picture(Art? art = null, string? name = null) : Widget(name)
{
    public Art? Art { get; set => Repaint(ref field, value); } = art;

    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    /// <summary>The share that is shown, from the left edge or, when it <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float FillAmount { get; set => Repaint(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool FillsUpwards { get; init; }

    protected override void Paint(SKCanvas canvas)
    {
        var whole = Bounds;
        var shown = FillsUpwards
            ? whole with { Top = whole.Height * (1 - FillAmount) }
            : whole with { Right = whole.Width * FillAmount };
        canvas.Save();
        if (FillAmount < 1)
            canvas.ClipRect(shown);
        Art?.Draw(canvas, whole, Tint);
        canvas.Restore();
    }
}
