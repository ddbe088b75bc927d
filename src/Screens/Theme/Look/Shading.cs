namespace Screens.Theme;

/// <summary>Gradients, shadows and textures for the painters of <see cref="Art"/>. Too slow for every frame.</summary>
public static class Shading
{
    private const int TileSize = 128;

    private static readonly SKImage grain = MakeGrain();
    private static readonly SKImage clouds = MakeClouds();

    public static SKRoundRect Rounded(this SKRect area, float radius) => new(area, radius);

    public static SKRect Inset(this SKRect area, float margin) => SKRect.Inflate(area, -margin, -margin);

    public static SKRoundRect Circle(float x, float y, float radius) =>
        new SKRect(x - radius, y - radius, x + radius, y + radius).Rounded(radius);

    /// <summary>Colours spread evenly from the top of an area to its bottom.</summary>
    public static SKShader Downwards(SKRect area, params Color[] colors) =>
        Along(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors);

    public static SKShader Along(SKPoint from, SKPoint to, params Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);

    public static SKShader Around(float x, float y, float radius, params Color[] colors) =>
        SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);

    /// <summary>Polished brass, lit from the upper left.</summary>
    public static SKShader Brass(SKRect area) => Along(area.Location, new SKPoint(area.Right, area.Bottom),
        Palette.Brass, Palette.BrassLight, Palette.Brass, Palette.BrassDark, Palette.Brass);

    /// <summary>Fills a shape with a shader, or outlines it when given a width, and disposes of the shader.</summary>
    public static void Shade(this SKCanvas canvas, SKRoundRect shape, SKShader shader, float outline = 0)
    {
        using (shader)
        {
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader, StrokeWidth = outline };
            paint.IsStroke = outline > 0;
            canvas.DrawRoundRect(shape, paint);
        }
    }

    /// <summary>A blurred copy of a shape: its shadow when dark and dropped, its glow when light.</summary>
    public static void Blur(this SKCanvas canvas, SKRoundRect shape, Color color, float blur, float drop = 0)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = color, MaskFilter = mask };
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }

    /// <summary>The shadow that the rim of a hollow throws into it.</summary>
    public static void InnerShadow(this SKCanvas canvas, SKRoundRect shape, Color color, float blur, float drop = 0)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = color, MaskFilter = mask, IsStroke = true, StrokeWidth = 4 * blur };
        using var rim = new SKRoundRect(shape);
        rim.Inflate(1.5f * blur, 1.5f * blur);
        rim.Offset(0, drop);
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.DrawRoundRect(rim, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Fills a shape with layers that have no sharp detail, such as gradients and mottling. They are painted small and
    /// enlarged, which on a large surface takes a fraction of the time.
    /// </summary>
    public static void Wash(this SKCanvas canvas, SKRoundRect shape, Action<SKCanvas, SKRoundRect> layers)
    {
        const float Coarseness = 4;
        var area = shape.Rect.Inset(-Coarseness);
        using var small = SKSurface.Create(new SKImageInfo((int)(area.Width / Coarseness) + 1, (int)(area.Height / Coarseness) + 1));
        var enlarge = SKMatrix.CreateScaleTranslation(Coarseness, Coarseness, area.Left, area.Top);
        small.Canvas.Concat(enlarge.Invert());
        layers(small.Canvas, area.Inset(-Coarseness).Rounded(0));
        using var image = small.Snapshot();
        canvas.Shade(shape,
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), enlarge));
    }

    /// <summary>The fine tooth of paint or paper.</summary>
    public static void Grain(this SKCanvas canvas, SKRoundRect shape, float strength) => Texture(canvas, shape, grain, 1, 1, strength);

    /// <summary>Uneven patches of about the given size: wear, damp, brush marks.</summary>
    public static void Mottle(this SKCanvas canvas, SKRoundRect shape, float width, float height, float strength) =>
        Texture(canvas, shape, clouds, width / 16, height / 16, strength);

    /// <summary>A domed rivet head, of painted steel unless told otherwise.</summary>
    public static void Rivet(this SKCanvas canvas, float x, float y, float radius, Color? metal = null)
    {
        var color = metal ?? Palette.Plate;
        canvas.DrawCircle(x, y + radius * 0.3f, radius * 1.3f, Brush.Fill(Palette.Shade(0.25f)));
        canvas.DrawCircle(x, y + radius * 0.15f, radius * 1.12f, Brush.Fill(Palette.Shade(0.45f)));
        canvas.Shade(Circle(x, y, radius), Around(x - radius * 0.3f, y - radius * 0.45f, radius * 1.5f,
            Color.Lerp(color, Palette.Ivory, 0.55f), color, Color.Lerp(color, Color.Black, 0.7f)));
    }

    private static void Texture(SKCanvas canvas, SKRoundRect shape, SKImage tile, float scaleX, float scaleY, float strength)
    {
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(scaleX, scaleY));
        using var paint =
            new SKPaint { IsAntialias = true, Shader = shader, BlendMode = SKBlendMode.Overlay, Color = Palette.Shine(strength) };
        canvas.DrawRoundRect(shape, paint);
    }

    private static SKImage MakeGrain()
    {
        byte[] greys = new byte[TileSize * TileSize];
        new Random(1).NextBytes(greys);
        return SKImage.FromPixelCopy(new SKImageInfo(TileSize, TileSize, SKColorType.Gray8), greys);
    }

    private static SKImage MakeClouds()
    {
        using var surface = SKSurface.Create(new SKImageInfo(TileSize, TileSize));
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(1 / 32f, 1 / 32f, 4, 3, new SKPointI(TileSize, TileSize));
        using var grey = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 1]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = grey };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
