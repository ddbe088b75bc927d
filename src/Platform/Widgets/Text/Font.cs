using Platform.Files;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>A packaged typeface, read when it is first used.</summary>
/// <param name="asset">Its file.</param>
/// <param name="thickened">Whether its strokes are drawn heavier than they were cut.</param>
public sealed class Font(string asset, bool thickened = false)
{
    private readonly Dictionary<float, SKFont> sizes = [];
    private SKTypeface? typeface;

    internal SKTypeface Typeface => typeface ??= Load();

    public SKFont At(float size)
    {
        if (sizes.TryGetValue(size, out var font))
            return font;
        // Unhinted and linear, so that a text is laid out alike at every window size.
        return sizes[size] = new SKFont(Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Embolden = thickened,
        };
    }

    private SKTypeface Load()
    {
        using var data = SKData.CreateCopy(Assets.ReadBytes(asset));
        return SKTypeface.FromData(data) ?? throw new AssetException(asset, "is no font.");
    }
}
