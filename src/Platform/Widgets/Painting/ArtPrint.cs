using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// The pixels of one <see cref="Art"/> at one size. Where they would hold up the frame, as in a very large window, a
/// coarser draft is shown until other threads have painted them.
/// </summary>
internal sealed class ArtPrint : IDisposable
{
    private const int PixelsPerBand = 30_000;
    private const int MostPixelsWithoutDraft = 100_000;
    private const float LargestScaleWithoutDraft = 1.5f;

    private static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly float scale = Display.Scale;
    private readonly int border;
    private readonly SKImageInfo info;
    private SKImage image;

    /// <summary>The painter's strokes, kept for as long as the image is a draft.</summary>
    private SKPicture? strokes;

    private Task<SKImage>? finishing;
    private bool wasShown;

    public ArtPrint(Art art, int width, int height)
    {
        (Art, Size, border) = (art, new Vector2(width, height) / scale, (int)MathF.Ceiling(art.Margin * scale));
        // Only the platform's own colour type has Skia's fast paths.
        info = new SKImageInfo(width + 2 * border, height + 2 * border, SKImageInfo.PlatformColorType,
            art.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        strokes = Record();
        bool drafts = Display.MayDraft && scale > LargestScaleWithoutDraft && Pixels > MostPixelsWithoutDraft;
        image = Upload(Rasterize(strokes, drafts ? 1 / scale : 1));
        if (!drafts)
            DropStrokes();
    }

    public Art Art { get; }

    /// <summary>In canvas units, without the margin.</summary>
    public Vector2 Size { get; }

    public long Pixels => (long)info.Width * info.Height;

    public long LastUse { get; set; }

    /// <summary>The window has changed since: it is only stretched to fit.</summary>
    public bool IsOutdated { get; set; }

    public void Draw(SKCanvas canvas, SKRect area, SKPaint paint)
    {
        if (strokes != null && !IsOutdated)
            Finish(strokes);
        var matrix = canvas.TotalMatrix;
        bool upright = matrix.SkewX == 0 && MathF.Abs(matrix.ScaleX - scale) < 1e-4f && MathF.Abs(matrix.ScaleY - scale) < 1e-4f;
        if (upright && strokes == null && !IsOutdated)
        {
            // Pixel on pixel, or every edge would be blurred.
            var corner = matrix.MapPoint(area.Left, area.Top);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(corner.X) - border, MathF.Round(corner.Y) - border, exact, paint);
            canvas.Restore();
        }
        else
        {
            float margin = border / scale;
            canvas.DrawImage(image, SKRect.Inflate(area, margin * area.Width / Size.X, margin * area.Height / Size.Y), smooth, paint);
        }
    }

    public void Dispose()
    {
        image.Dispose();
        if (finishing == null)
        {
            DropStrokes();
            return;
        }
        finishing.ContinueWith(finished =>
        {
            finished.Result.Dispose();
            DropStrokes();
        });
    }

    /// <summary>Moves an image to the graphics card, where there is one, so that its pixels are not kept twice.</summary>
    private static SKImage Upload(SKImage painted)
    {
        if (Display.Gpu is not { } gpu || painted.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return painted;
        painted.Dispose();
        return texture;
    }

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(info.Rect);
        canvas.Clear(Art.Opaque ? SKColors.Black : SKColors.Transparent);
        canvas.Translate(border, border);
        canvas.Scale(scale);
        Art.Paint(canvas, SKRect.Create(Size.X, Size.Y));
        return recorder.EndRecording();
    }

    /// <summary>Paints in bands side by side, at a share of the full resolution.</summary>
    private SKImage Rasterize(SKPicture picture, float share)
    {
        var size = info.WithSize((int)MathF.Ceiling(info.Width * share), (int)MathF.Ceiling(info.Height * share));
        using var bitmap = new SKBitmap(size);
        nint pixels = bitmap.GetPixels();
        int bands = Math.Clamp(size.Width * size.Height / PixelsPerBand, 1, Math.Min(Environment.ProcessorCount, size.Height));
        Parallel.For(0, bands, band =>
        {
            int top = size.Height * band / bands, bottom = size.Height * (band + 1) / bands;
            using var surface =
                SKSurface.Create(size.WithSize(size.Width, bottom - top), pixels + (nint)top * size.RowBytes, size.RowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale((float)size.Width / info.Width, (float)size.Height / info.Height);
            surface.Canvas.DrawPicture(picture);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // The work waits for the second showing, so that the frame of the first has the processors for its other drafts.
    private void Finish(SKPicture picture)
    {
        if (!wasShown)
        {
            wasShown = true;
            Redraw.Request();
        }
        else if (finishing == null)
        {
            finishing = Task.Run(() => Rasterize(picture, 1));
            finishing.ContinueWith(_ => Redraw.Request());
        }
        else if (finishing.IsCompleted)
        {
            image.Dispose();
            (image, finishing) = (Upload(finishing.Result), null);
            DropStrokes();
        }
    }

    private void DropStrokes()
    {
        strokes?.Dispose();
        strokes = null;
    }
}
