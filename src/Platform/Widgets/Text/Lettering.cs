using SkiaSharp;

namespace Platform.Widgets;

public static class Lettering
{
    /// <summary>
    /// Paints one line at a point, which is its start, middle or end as the style aligns it, and always its middle in height.
    /// It allocates, and so belongs in the painter of an <see cref="Art"/>: the numerals of a dial, say.
    /// </summary>
    public static void DrawLettering(this SKCanvas canvas, string text, float x, float y, TextStyle style)
    {
        using var layout = new TextLayout(new RichText(text), style with { Wraps = false }, style.Size, width: 0);
        layout.Draw(canvas, new Vector2(x - layout.WidestLine * (int)style.Align / 2, y - layout.Height / 2), style.Color);
    }
}
