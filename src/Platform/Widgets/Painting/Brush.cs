using SkiaSharp;

namespace Platform.Widgets;

/// <summary>One shared paint, set up anew by every call, so that painting allocates nothing. Use it at once; never keep it.</summary>
public static class Brush
{
    private static readonly SKPaint paint = new() { IsAntialias = true };

    public static SKPaint Fill(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color;
        return paint;
    }

    public static SKPaint Stroke(Color color, float width, SKStrokeCap cap = SKStrokeCap.Butt)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = color;
        paint.StrokeWidth = width;
        paint.StrokeCap = cap;
        return paint;
    }
}
