using SkiaSharp;

namespace Platform.Widgets;

/// <summary>Keeps the images of art that was drawn, within a budget of a few screenfuls.</summary>
internal static class ArtCache
{
    private const int Screenfuls = 10;

    private static readonly Dictionary<(Art Art, int Width, int Height), Entry> entries = [];
    private static long pixels;
    private static long uses;

    public static SKImage ImageOf(Art art, Vector2 size)
    {
        var key = (art, (int)MathF.Round(size.X * Display.Scale), (int)MathF.Round(size.Y * Display.Scale));
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = new Entry(art.Render(key.Item2, key.Item3));
            MakeRoom(entry.Pixels);
            entries[key] = entry;
            pixels += entry.Pixels;
        }
        entry.LastUse = ++uses;
        return entry.Image;
    }

    public static void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
        pixels = 0;
    }

    private static void MakeRoom(long needed)
    {
        float budget = Screenfuls * Display.Size.X * Display.Size.Y * Display.Scale * Display.Scale;
        while (entries.Count > 0 && pixels + needed > budget)
        {
            var (key, oldest) = entries.MinBy(static pair => pair.Value.LastUse);
            entries.Remove(key);
            pixels -= oldest.Pixels;
            oldest.Image.Dispose();
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long Pixels { get; } = (long)Image.Width * Image.Height;

        public long LastUse { get; set; }
    }
}
