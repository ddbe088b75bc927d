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
    private static readonly SKPaint paint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private static readonly Dictionary<(string, bool), Art> pictures = [];

    /// <summary>Pictures being decoded on other threads, each for its next painting, by the paths of their files.</summary>
    private static readonly Dictionary<string, Task<SKBitmap>> readAhead = [];

    /// <summary>The painter covers its whole rectangle, which spares the blending.</summary>
    public bool Opaque { get; init; }

    internal float Margin => margin;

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
        using var codec = Open(name);
        return (float)codec.Info.Width / codec.Info.Height;
    }

    /// <summary>
    /// Starts decoding a packaged picture on another thread, for its next painting, which finds it ready if it is to be
    /// that many pixels wide.
    /// </summary>
    public static void ReadAhead(string name, float width)
    {
        var decoding = Task.Run(() =>
        {
            using var codec = Open(name);
            return Decode(codec, name, DecodedSize(codec, width));
        });
        lock (readAhead)
        {
            if (readAhead.Remove(Assets.PathOf(name), out var older))
                Forget(older);
            readAhead[Assets.PathOf(name)] = decoding;
        }
    }

    /// <summary>Lets go of the pictures decoded ahead, which belong to a run that has ended.</summary>
    internal static void ForgetReadAhead()
    {
        lock (readAhead)
        {
            foreach (var decoding in readAhead.Values)
                Forget(decoding);
            readAhead.Clear();
        }
    }

    public void Draw(SKCanvas canvas, SKRect area) => Draw(canvas, area, Color.White);

    /// <summary>Draws the art with its colours multiplied by a tint.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        if (area.Width * Display.Scale < 1 || area.Height * Display.Scale < 1 || tint.A <= 0)
            return;
        var print = ArtCache.PrintOf(this, new Vector2(area.Width, area.Height));
        paint.Color = Color.White.WithAlpha(tint.A);
        paint.ColorFilter = FilterFor(tint.WithAlpha(1));
        paint.BlendMode = Opaque && tint.A >= 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        print.Draw(canvas, area, paint);
    }

    /// <summary>Runs the painter itself, for art that is part of other art.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        int depth = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        painter(canvas, SKRect.Create(area.Size));
        canvas.RestoreToCount(depth);
    }

    private static SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (!tints.TryGetValue(tint, out var filter))
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }

    private static SKCodec Open(string name)
    {
        using var data = SKData.CreateCopy(Assets.ReadBytes(name));
        return SKCodec.Create(data) ?? throw new AssetException(name, "is no picture.");
    }

    /// <summary>A photograph that is shown small can be decoded small, in a fraction of the time.</summary>
    private static SKSizeI DecodedSize(SKCodec codec, float width)
    {
        const float Spare = 1.25f;
        return codec.GetScaledDimensions(MathF.Min(1, Spare * width / codec.Info.Width));
    }

    private static SKBitmap Decode(SKCodec codec, string name, SKSizeI size)
    {
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha))
            ?? throw new AssetException(name, "is no picture.");
        bitmap.SetImmutable();
        return bitmap;
    }

    /// <summary>Lets go of a picture decoded ahead that nobody wants, once it is done.</summary>
    private static void Forget(Task<SKBitmap> decoding) => decoding.ContinueWith(done =>
    {
        if (done.IsCompletedSuccessfully)
            done.Result.Dispose();
        else
            _ = done.Exception;
    });

    private static void PaintAsset(SKCanvas canvas, SKRect area, string name, bool cover)
    {
        const float MuchSmaller = 0.6f;
        using var codec = Open(name);
        var target = cover ? area.AspectFill(codec.Info.Size) : area.AspectFit(codec.Info.Size);
        float width = target.Width * Display.Scale;

        var size = DecodedSize(codec, width);
        Task<SKBitmap>? early;
        lock (readAhead)
            readAhead.Remove(Assets.PathOf(name), out early);
        var ready = early?.GetAwaiter().GetResult();
        if (ready != null && (ready.Width, ready.Height) != (size.Width, size.Height))
        {
            ready.Dispose();
            ready = null;
        }
        using var bitmap = ready ?? Decode(codec, name, size);
        using var image = SKImage.FromBitmap(bitmap);
        var mipmaps = width < image.Width * MuchSmaller ? SKMipmapMode.Linear : SKMipmapMode.None;
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }
}
