namespace Platform.Widgets;

/// <summary>
/// Keeps the prints of art that was drawn, within a budget of a few screenfuls. While the window's edge is dragged it
/// hands out the old ones to be stretched, and paints anew only when the edge has come to rest.
/// </summary>
internal static class ArtCache
{
    private const int Screenfuls = 5;
    private const float SecondsToSettle = 0.2f;

    private static readonly Dictionary<(Art Art, int Width, int Height), ArtPrint> prints = [];
    private static readonly List<ArtPrint> outdated = [];
    private static double settlesAt;
    private static long pixels;
    private static long frame;

    public static ArtPrint PrintOf(Art art, Vector2 size)
    {
        var key = (Art: art, Width: (int)MathF.Round(size.X * Display.Scale), Height: (int)MathF.Round(size.Y * Display.Scale));
        if (!prints.TryGetValue(key, out var print))
        {
            if (NearestOutdated(art, size) is { } old)
                return old;
            print = new ArtPrint(art, key.Width, key.Height);
            MakeRoom(print.Pixels);
            prints[key] = print;
            pixels += print.Pixels;
        }
        print.LastUse = frame;
        return print;
    }

    /// <summary>The window has a new size.</summary>
    public static void Outdate()
    {
        foreach (var print in prints.Values)
        {
            print.IsOutdated = true;
            outdated.Add(print);
        }
        prints.Clear();
        (pixels, settlesAt) = (0, Time.SinceStart + SecondsToSettle);
    }

    /// <summary>Lets the outdated prints go once the window is at rest, and asks for frames until then.</summary>
    public static void BeginFrame()
    {
        frame++;
        if (outdated.Count > 0 && Display.MayDraft && Time.SinceStart < settlesAt)
            Redraw.Request();
        else
            DropOutdated();
    }

    public static void Clear()
    {
        Outdate();
        DropOutdated();
    }

    private static void DropOutdated()
    {
        foreach (var print in outdated)
            print.Dispose();
        outdated.Clear();
    }

    private static ArtPrint? NearestOutdated(Art art, Vector2 size)
    {
        ArtPrint? nearest = null;
        foreach (var print in outdated)
        {
            if (print.Art == art && (nearest == null || Vector2.Distance(print.Size, size) < Vector2.Distance(nearest.Size, size)))
                nearest = print;
        }
        return nearest;
    }

    private static void MakeRoom(long needed)
    {
        float budget = Screenfuls * Display.Size.X * Display.Size.Y * Display.Scale * Display.Scale;
        while (prints.Count > 0 && pixels + needed > budget)
        {
            var (key, oldest) = prints.MinBy(static pair => pair.Value.LastUse);
            // A screen that needs more than the budget keeps it, or it would be painted anew in every frame.
            if (oldest.LastUse >= frame - 1)
                return;
            prints.Remove(key);
            pixels -= oldest.Pixels;
            oldest.Dispose();
        }
    }
}
