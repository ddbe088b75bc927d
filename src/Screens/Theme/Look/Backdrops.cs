namespace Screens.Theme;

/// <summary>The stills behind the menu and the loading screen, each darkened where its lettering stands.</summary>
public static class Backdrops
{
    private const float Aspect = 16 / 9f;

    public static readonly Art Menu = Still("Menu", area => (new SKPoint(0, 0), new SKPoint(area.Width * 0.55f, 0)));
    public static readonly Art Port = Still("LoadingPort", FromBelow);
    public static readonly Art Ocean = Still("LoadingOcean", FromBelow);
    public static readonly Art ReturnHome = Still("ReturnHome", FromBelow);
    public static readonly Art AllHandsLost = Still("AllHandsLost", FromBelow);
    public static readonly Art GameOver = Still("GameOver", FromBelow);
    public static readonly Art Aground = Still("Aground", FromBelow);
    public static readonly Art Collision = Still("Collision", FromBelow);
    public static readonly Art CollisionFriendly = Still("CollisionFriendly", FromBelow);
    public static readonly Art OffChart = Still("OffChart", FromBelow);
    public static readonly Art MissionComplete = Still("MissionComplete", FromBelow);
    public static readonly Art Summary = Still("Summary", FromBelow);

    /// <summary>Covers an area with a still as it was baked. A narrow one loses most at the left, away from the subject.</summary>
    public static void Paint(SKCanvas canvas, SKRect area, string name)
    {
        const float LeftShare = 0.85f;
        float spare = MathF.Max(0, area.Height * Aspect - area.Width);
        var whole = area with { Left = area.Left - spare * LeftShare, Right = area.Right + spare * (1 - LeftShare) };
        Art.FromAsset(FileOf(name), cover: true).Paint(canvas, whole);
    }

    /// <summary>Has a still decoded on another thread, for the first frame that shows it over a whole window of that size.</summary>
    public static void ReadAhead(string name, (int Width, int Height) pixels) =>
        Art.ReadAhead(FileOf(name), MathF.Max(pixels.Width, pixels.Height * Aspect));

    private static string FileOf(string name) => $"Pictures/{name}.jpg";

    private static (SKPoint, SKPoint) FromBelow(SKRect area) => (new SKPoint(0, area.Bottom), new SKPoint(0, area.Bottom - 320));

    private static Art Still(string name, Func<SKRect, (SKPoint Dark, SKPoint Clear)> shade) => new((canvas, area) =>
    {
        Paint(canvas, area, name);
        var (dark, clear) = shade(area);
        canvas.Shade(area.Rounded(0),
            Shading.Along(dark, clear, Palette.Shade(0.85f), Palette.Shade(0.55f), Palette.Shade(0.15f), Palette.Shade(0)));
    })
    { Opaque = true };
}
