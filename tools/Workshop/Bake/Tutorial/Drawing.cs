using SkiaSharp;

namespace Workshop.Bake;

/// <summary>A picture of the tutorial that is drawn, in the units of its page. It has no words, so all languages share it.</summary>
internal sealed record Drawing(string Name, float Height, Action<SKCanvas> Paint, float Width = Drawing.PageWidth)
{
    public const float PageWidth = 716;
}
