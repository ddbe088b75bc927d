using SkiaSharp;

namespace Platform.Widgets;

/// <summary>The canvas on which widgets lie: at least 1280 by 720 units, grown on one axis to the window's shape.</summary>
public static class Display
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static Vector2 Size { get; private set; } = ReferenceSize;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale { get; private set; } = 1;

    /// <summary>Takes the size of the window's surface in pixels.</summary>
    public static void Resize(int width, int height)
    {
        var pixels = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        Scale = MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y);
        Size = pixels / Scale;
        Redraw.Request();
    }

    /// <summary>Paints the widgets over whatever the canvas holds.</summary>
    public static void Paint(SKCanvas canvas)
    {
    }
}
