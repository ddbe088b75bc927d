using SkiaSharp;

namespace Platform.Widgets;

/// <summary>A rectangle of one colour: a rule, a flash, a shade.</summary>
public class Box(Color color, string? name = null) : Widget(name)
{
    public Color Color { get; set => Repaint(ref field, value); } = color;

    public float CornerRadius { get; set => Repaint(ref field, value); }

    protected override void Paint(SKCanvas canvas)
    {
        if (Color.A > 0)
            canvas.DrawRoundRect(Bounds, CornerRadius, CornerRadius, Brush.Fill(Color));
    }
}
