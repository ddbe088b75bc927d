using Platform.Scenes;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>The canvas on which widgets lie: at least 1280 by 720 units, grown on one axis to the window's shape.</summary>
public static class Display
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private static bool layoutIsStale = true;
    private static bool arranging;

    public static Vector2 Size { get; private set; } = ReferenceSize;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale { get; private set; } = 1;

    /// <summary>A text input has the keyboard, so the host should deliver typed text.</summary>
    public static bool WantsText => Focus.Current != null;

    /// <summary>The graphics card that keeps the cached art. The host takes it back before it closes it.</summary>
    public static GRContext? Gpu
    {
        get;
        set
        {
            ArtCache.Clear();
            field = value;
        }
    }

    internal static bool MayDraft { get; set; }

    /// <summary>Takes the size of the window's surface in pixels.</summary>
    public static void Resize(int width, int height) => Resize(width, height, ReferenceSize);

    /// <summary>Takes the size in pixels of a window whose canvas is at least so many units, as a small one of a note.</summary>
    public static void Resize(int width, int height, Vector2 least)
    {
        var pixels = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        float scale = MathF.Min(pixels.X / least.X, pixels.Y / least.Y);
        if (scale == Scale && pixels / scale == Size)
            return;
        (Scale, Size) = (scale, pixels / scale);
        ArtCache.Outdate();
        InvalidateLayout();
    }

    /// <summary>Paints the widgets over whatever the canvas holds.</summary>
    public static void Paint(SKCanvas canvas)
    {
        EnsureLayout();
        ArtCache.BeginFrame();
        canvas.Save();
        canvas.Scale(Scale);
        var roots = Stage.Scene.Children;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i] is Widget { Active: true } root)
                root.PaintTree(canvas);
        }
        canvas.Restore();
    }

    /// <summary>The moment, by <see cref="Time.Stamp"/>, from which a press at a point of the canvas reaches what lies there.</summary>
    public static double SettledAt(Vector2 point) => Layers.SettledAt(point);

    /// <summary>The topmost widget that catches the pointer at a point of the canvas.</summary>
    /// <param name="passing">A widget to look through, with all in it, as if it were hidden.</param>
    public static Widget? WidgetAt(Vector2 point, Widget? passing = null)
    {
        EnsureLayout();
        var roots = Stage.Scene.Children;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i] is Widget { Active: true } root && root.HitTest(point, passing) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void InvalidateLayout()
    {
        layoutIsStale = true;
        Redraw.Request();
    }

    internal static void EnsureLayout()
    {
        if (!layoutIsStale || arranging)
            return;
        arranging = true;
        try
        {
            var roots = Stage.Scene.Children;
            for (int i = 0; i < roots.Count; i++)
            {
                if (roots[i] is Widget { Active: true } root)
                    root.Arrange(root.Place.Within(Size));
            }
        }
        finally
        {
            (arranging, layoutIsStale) = (false, false);
        }
    }
}
