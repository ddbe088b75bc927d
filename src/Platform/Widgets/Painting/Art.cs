using Platform.Files;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// A drawing that does not change: a plate, a dial's face, a needle, an icon. It is painted once for each size, at the
/// window's resolution, and from then on costs one image; so its painter may blur, shade and allocate as it likes.
/// Keep it in a static field, and all widgets of one size share the image.
/// </summary>
/// <param name="painter">Paints into the rectangle it is given, which starts at (0, 0).</param>
/// <param name="margin">How far the painter reaches beyond that rectangle, as for a shadow.</param>
public sealed class Art(Action<SKCanvas, SKRect> painter, float margin = 0)
{
    private const int PixelsPerBand = 60_000;

    private static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint paint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private static readonly Dictionary<(string, bool), Art> pictures = [];

    /// <summary>The painter covers its whole rectangle, which spares the blending.</summary>
    public bool Opaque { get; init; }

    private int MarginInPixels => (int)MathF.Ceiling(margin * Display.Scale);

    /// <summary>A packaged picture such as "Pictures/Menu.jpg", whole within its rectangle or else cropped to cover it.</summary>
    public static Art FromAsset(string name, bool cover = false)
    {
        if (!pictures.TryGetValue((name, cover), out var art))
            pictures[(name, cover)] = art = new Art((canvas, area) => PaintAsset(canvas, area, name, cover)) { Opaque = cover };
        return art;
    }

    /// <summary>A packaged picture's width over its height.</summary>
    public static float AspectOf(string name)
    {
        var info = SKBitmap.DecodeBounds(Assets.ReadBytes(name));
        return info.IsEmpty ? throw new AssetException(name, "is no picture.") : (float)info.Width / info.Height;
    }

    public void Draw(SKCanvas canvas, SKRect area) => Draw(canvas, area, Color.White);

    /// <summary>Draws the art with its colours multiplied by a tint.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        float scale = Display.Scale;
        if (area.Width * scale < 1 || area.Height * scale < 1 || tint.A <= 0)
            return;
        var image = ArtCache.ImageOf(this, new Vector2(area.Width, area.Height));
        paint.Color = Color.White.WithAlpha(tint.A);
        paint.ColorFilter = FilterFor(tint.WithAlpha(1));

        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX == 0 && MathF.Abs(matrix.ScaleX - scale) < 1e-4f && MathF.Abs(matrix.ScaleY - scale) < 1e-4f)
        {
            // Pixel on pixel, or every edge would be blurred.
            var corner = matrix.MapPoint(area.Left, area.Top);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(corner.X) - MarginInPixels, MathF.Round(corner.Y) - MarginInPixels, exact, paint);
            canvas.Restore();
        }
        else
        {
            canvas.DrawImage(image, SKRect.Inflate(area, MarginInPixels / scale, MarginInPixels / scale), smooth, paint);
        }
    }

    /// <summary>Runs the painter itself, for art that is part of other art.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        int depth = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        painter(canvas, SKRect.Create(area.Size));
        canvas.RestoreToCount(depth);
    }

    internal SKImage Render(int width, int height)
    {
        int border = MarginInPixels;
        var alpha = Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(width + 2 * border, height + 2 * border, SKColorType.Rgba8888, alpha);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(info.Rect);
        canvas.Clear(Opaque ? SKColors.Black : SKColors.Transparent);
        canvas.Translate(border, border);
        canvas.Scale(Display.Scale);
        painter(canvas, SKRect.Create(width / Display.Scale, height / Display.Scale));
        using var picture = recorder.EndRecording();
        return Rasterize(picture, info);
    }

    /// <summary>Large art is painted in bands side by side, or the first sight of a screen would stutter in a large window.</summary>
    private static SKImage Rasterize(SKPicture picture, SKImageInfo info)
    {
        using var bitmap = new SKBitmap(info);
        nint pixels = bitmap.GetPixels();
        int bands = Math.Clamp(info.Width * info.Height / PixelsPerBand, 1, Math.Min(Environment.ProcessorCount, info.Height));
        Parallel.For(0, bands, band =>
        {
            int top = info.Height * band / bands, bottom = info.Height * (band + 1) / bands;
            using var surface =
                SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels + (nint)top * info.RowBytes, info.RowBytes);
            surface.Canvas.DrawPicture(picture, 0, -top);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (!tints.TryGetValue(tint, out var filter))
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }

    private static void PaintAsset(SKCanvas canvas, SKRect area, string name, bool cover)
    {
        using var bitmap = SKBitmap.Decode(Assets.ReadBytes(name)) ?? throw new AssetException(name, "is no picture.");
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        var size = new SKSize(image.Width, image.Height);
        var target = cover ? area.AspectFill(size) : area.AspectFit(size);
        bool muchSmaller = target.Width * Display.Scale < image.Width * 0.6f;
        canvas.DrawImage(image, target, muchSmaller ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear) : smooth);
    }
}
