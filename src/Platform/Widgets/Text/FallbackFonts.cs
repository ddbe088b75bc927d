using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// Where the letters come from that a packaged typeface lacks, as in a title written in Chinese or with an emoji: the
/// system's typefaces first, then those the game packages for the purpose. Each letter is looked up once.
/// </summary>
public static class FallbackFonts
{
    private static readonly Dictionary<int, SKTypeface?> byLetter = [];
    private static readonly Dictionary<(SKTypeface, float, bool), SKFont> sized = [];

    /// <summary>The packaged typefaces, in the order in which they are asked.</summary>
    public static IReadOnlyList<Font> Packaged
    {
        get;
        set
        {
            field = value;
            byLetter.Clear();
        }
    } = [];

    /// <summary>Whether the system's typefaces are asked before the packaged ones.</summary>
    public static bool AsksSystem
    {
        get;
        set
        {
            field = value;
            byLetter.Clear();
        }
    } = true;

    /// <summary>A font like the given one, of a typeface that has the letter; null when none has it.</summary>
    internal static SKFont? For(int letter, SKFont like)
    {
        if (!byLetter.TryGetValue(letter, out var typeface))
            byLetter[letter] = typeface = Find(letter, like.Typeface);
        if (typeface == null)
            return null;
        var key = (typeface, like.Size, like.Embolden);
        if (!sized.TryGetValue(key, out var font))
        {
            sized[key] = font = new SKFont(typeface, like.Size)
            {
                Subpixel = like.Subpixel,
                LinearMetrics = like.LinearMetrics,
                Hinting = like.Hinting,
                Embolden = like.Embolden,
            };
        }
        return font;
    }

    private static SKTypeface? Find(int letter, SKTypeface near)
    {
        if (AsksSystem && SKFontManager.Default.MatchCharacter(near.FamilyName, near.FontStyle, null, letter) is { } system)
        {
            if (Has(system, letter))
                return system;
            system.Dispose();
        }
        foreach (var font in Packaged)
        {
            if (Has(font.Typeface, letter))
                return font.Typeface;
        }
        return null;
    }

    private static bool Has(SKTypeface typeface, int letter)
    {
        using var font = new SKFont(typeface);
        return font.GetGlyph(letter) != 0;
    }
}
