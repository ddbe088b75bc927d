namespace Screens.UI;

/// <summary>
/// The strokes that instruments are made of. The origin is the instrument's centre and angles run clockwise from the top.
/// These allocate, so they belong in paintings that are cached.
/// </summary>
public static class Metalwork
{
    public static readonly SKColor Ink = Palette.Ink, Ivory = Palette.Ivory, Red = Palette.Danger, Brass = Palette.Brass;
    public static readonly SKColor Green = new(0xff4a8a55), Soot = new(0xff0b0d0d);

    public static readonly SKColor[] PolishedBrass =
        [new(0xfff0d896), new(0xffc09c50), new(0xff7c5e26), new(0xffa5833d), new(0xff4e3a16)];
    public static readonly SKColor[] PolishedSteel = [new(0xffdfe4e1), new(0xff929b98), new(0xff4a5250), new(0xff242928)];
    public static readonly SKColor[] Walnut = [new(0xff8a5a34), new(0xff5c371c), new(0xff2f1b0d)];

    /// <summary>Art whose painter works about the middle of its rectangle.</summary>
    public static Art Centred(Action<SKCanvas> painter, float margin = 0) => new(
        (canvas, area) =>
        {
            canvas.Translate(area.MidX, area.MidY);
            painter(canvas);
        },
        margin);

    /// <summary>The place of a widget over a rectangle that is measured from the centre.</summary>
    public static Place Over(SKRect rect) => Place.Center(rect.Width, rect.Height, rect.MidX, rect.MidY);

    public static SKPoint At(float degrees, float radius)
    {
        var way = Angle.Direction(degrees) * radius;
        return new SKPoint(way.X, -way.Y);
    }

    public static SKRect Around(SKPoint centre, float width, float height) =>
        SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height);

    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    public static SKPaint Pen(SKColor colour, float width) =>
        new() { IsAntialias = true, Color = colour, IsStroke = true, StrokeWidth = width };

    public static SKPaint Shaded(SKPoint from, SKPoint to, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }

    public static SKPaint Glowing(SKPoint centre, float radius, SKColor[] colours, float[]? stops = null)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, colours, stops, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }

    public static SKPaint Shadow(float blur, byte alpha = 170)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return new SKPaint { Color = SKColors.Black.WithAlpha(alpha), MaskFilter = filter };
    }

    /// <summary>Paints the rim of an open walnut box, and yields the room inside it.</summary>
    public static SKRect WoodenBox(SKCanvas canvas, SKRect box)
    {
        canvas.Blur(box.Rounded(12), Palette.Shade(0.7f), 4, drop: 3);
        canvas.Shade(box.Rounded(12), Shading.Downwards(box, Color.Hex(0x7d502d), Color.Hex(0x57341b), Color.Hex(0x3d2311)));
        canvas.Mottle(box.Rounded(12), 160, 3, 0.7f);
        canvas.Slab(box.Inset(1), 11, Pen(Ivory.WithAlpha(40), 1.5f));
        canvas.Slab(box.Inset(19), 8, Fill(Soot));
        return box.Inset(22);
    }

    // Each of these takes over the paint it is given, so that a stroke reads as one line.
    extension(SKCanvas canvas)
    {
        public void Disc(SKPoint centre, float radius, SKPaint paint)
        {
            using (paint)
                canvas.DrawCircle(centre, radius, paint);
        }

        public void Slab(SKRect rect, float corner, SKPaint paint)
        {
            using (paint)
                canvas.DrawRoundRect(rect, corner, corner, paint);
        }

        public void Line(SKPoint from, SKPoint to, SKPaint paint)
        {
            using (paint)
                canvas.DrawLine(from, to, paint);
        }

        /// <summary>Draws an outline given as SVG path data.</summary>
        public void Shape(string outline, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using (paint)
                canvas.DrawPath(path, paint);
        }

        public void Arc(float radius, float fromDegrees, float toDegrees, SKPaint paint)
        {
            using (paint)
                canvas.DrawArc(Around(default, radius * 2, radius * 2), fromDegrees - 90, toDegrees - fromDegrees, false, paint);
        }

        public void Tick(float degrees, float outer, float length, float width, SKColor colour) =>
            canvas.Line(At(degrees, outer), At(degrees, outer - length), Pen(colour, width));

        /// <summary>Figures centred on a point.</summary>
        public void Engrave(string text, SKPoint centre, float size, SKColor colour)
        {
            var font = Fonts.Caption.At(size);
            using var paint = Fill(colour);
            canvas.DrawText(text, centre.X, centre.Y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, paint);
        }

        /// <summary>Paints something turned about the origin.</summary>
        public void Turned(float degrees, Action paint)
        {
            canvas.Save();
            canvas.RotateDegrees(degrees);
            paint();
            canvas.Restore();
        }

        public void Moved(SKPoint to, Action paint)
        {
            canvas.Save();
            canvas.Translate(to);
            paint();
            canvas.Restore();
        }

        /// <summary>A domed piece of metal, lit from the upper left.</summary>
        public void Boss(SKPoint centre, float radius, SKColor[] metal)
        {
            var slope = new SKPoint(radius * 0.7f, radius * 0.9f);
            canvas.Disc(centre + new SKPoint(0, radius * 0.14f), radius * 1.04f, Shadow(radius * 0.14f));
            canvas.Disc(centre, radius, Shaded(centre - slope, centre + slope, metal));
            canvas.Disc(centre, radius * 0.72f, Shaded(centre + slope, centre - slope - slope, metal));
        }

        public void Screw(SKPoint centre, float radius, float slotDegrees)
        {
            canvas.Boss(centre, radius, PolishedBrass);
            canvas.Line(centre + At(slotDegrees, radius), centre - At(slotDegrees, radius), Pen(Ink.WithAlpha(210), radius * 0.3f));
        }

        /// <summary>A cylinder lying along the rectangle's longer side.</summary>
        public void Rod(SKRect rect, float corner, SKColor[] metal)
        {
            var across = rect.Width > rect.Height ? new SKPoint(rect.Left, rect.Bottom) : new SKPoint(rect.Right, rect.Top);
            canvas.Slab(rect, corner, Shaded(rect.Location, across, [metal[2], .. metal]));
        }
    }
}
