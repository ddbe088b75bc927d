/*
 * Paints the masks and graticules of both glasses around a middle at 0, 0, each in a day and a
 * night picture that differ only in line colour. Periscope and Binoculars choose between them by
 * Sea.IsDark at each read, and Eyepiece draws the result over the sea. Both painters lay the
 * graticule first and the blackout over it, so that the blackout covers whatever runs past the
 * opening.
 */
using static Screens.Theme.Shading;

namespace Screens.UI;

/// <summary>What frames the sea in the periscope and the binoculars. At night the graticules are lit.</summary>
internal static class LensArt
{
    public static readonly Color Surround = Color.Hex(0x060808);
    /// <summary>
    /// Each size must hold its opening with a margin for rim or blur: the binoculars span 2 * (200
    /// + 344) = 1088 of the 1124 units.
    /// </summary>
    public static readonly Vector2 PeriscopeSize = new(724, 724), BinocularsSize = new(1124, 724);

    /// <summary>
    /// EyeDistance runs from the middle to the centre of either circle. Being less than
    /// BinocularRadius, it makes the two circles overlap into one opening.
    /// </summary>
    private const float PeriscopeRadius = 338, BinocularRadius = 344, EyeDistance = 200;

    private static readonly Color DayLine = Palette.Shade(0.88f), NightLine = Color.Hex(0xe9b98a).WithAlpha(0.6f);

    private static readonly Art PeriscopeByDay = Metalwork.Centred(canvas => PaintPeriscope(canvas, DayLine));
    private static readonly Art PeriscopeByNight = Metalwork.Centred(canvas => PaintPeriscope(canvas, NightLine));
    private static readonly Art BinocularsByDay = Metalwork.Centred(canvas => PaintBinoculars(canvas, DayLine));
    private static readonly Art BinocularsByNight = Metalwork.Centred(canvas => PaintBinoculars(canvas, NightLine));

    public static Art Periscope => Sea.IsDark ? PeriscopeByNight : PeriscopeByDay;

    public static Art Binoculars => Sea.IsDark ? BinocularsByNight : BinocularsByDay;

    /// <summary>How far to either side of its middle the glass in use shows the horizon.</summary>
    public static float Reach => Sea.World.MaskPeriscope ? PeriscopeRadius : EyeDistance + BinocularRadius;

    private static void PaintPeriscope(SKCanvas canvas, Color line)
    {
        const float Radius = PeriscopeRadius;
        // The glass stays clear at the middle and darkens to Surround at the edge; the extra unit
        // of radius carries the disc under the blackout.
        canvas.Disc(default, Radius + 1, Metalwork.Glowing(default, Radius,
            [Palette.Shade(0), Palette.Shade(0.04f), Palette.Shade(0.22f), Color.Hex(0x06101c).WithAlpha(0.6f), Surround],
            [0, 0.6f, 0.86f, 0.965f, 1]));
        PaintGraticule(canvas, line, across: Radius, up: Radius);
        // With the eye at the middle both cut circles coincide, which leaves a single round
        // opening.
        PaintOutside(canvas, blur: 2, new SKPoint(0, 0), Radius);

        var rim = Circle(0, 0, Radius + 12);
        canvas.Shade(rim,
            Along(new(-Radius, -Radius), new(Radius, Radius), Palette.Steel, Palette.Well, Palette.Well, Palette.SteelDark), 18);
        for (int degrees = 0; degrees < 360; degrees += 2)
            canvas.Tick(degrees, Radius + 19, 8, 2, Palette.Shade(0.55f));
        canvas.Shade(Circle(0, 0, Radius + 3), Brass(rim.Rect), outline: 2.5f);
        canvas.DrawCircle(0, 0, Radius + 3, Brush.Stroke(Palette.Shade(0.4f), 3));
    }

    private static void PaintBinoculars(SKCanvas canvas, Color line)
    {
        PaintGraticule(canvas, line, across: 240, up: 60);
        // The wide blur on a slightly smaller circle shades the edge softly, and the second pass
        // then sets a firmer border.
        PaintOutside(canvas, blur: 38, new SKPoint(EyeDistance, 0), BinocularRadius - 6);
        PaintOutside(canvas, blur: 5, new SKPoint(EyeDistance, 0), BinocularRadius);
    }

    /// <summary>Blacks out all but two circles, one either side of the middle.</summary>
    private static void PaintOutside(SKCanvas canvas, float blur, SKPoint eye, float radius)
    {
        using var soft = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp);
        using var layer = new SKPaint { ImageFilter = soft };
        using var cut = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        // Clear works only inside this layer, so the circles open the blackout without erasing the
        // graticule below. The blur is applied when Restore puts the layer back.
        canvas.SaveLayer(layer);
        canvas.DrawColor(Surround);
        canvas.DrawCircle(eye, radius, cut);
        canvas.DrawCircle(SKPoint.Empty - eye, radius, cut);
        canvas.Restore();
    }

    private static void PaintGraticule(SKCanvas canvas, Color line, float across, float up)
    {
        const float Pitch = 30, Gap = 7;
        // Each turn draws one half of both axes, leaving 7 units free on either side of the
        // middle.
        foreach (int side in (int[])[-1, 1])
        {
            Hair(side * Gap, 0, side * across, 0);
            Hair(0, side * Gap, 0, side * up);
            // Marks stand 30 units apart and each second one is twice as long: across 338 gives 11
            // to a side, across 240 gives 8.
            for (int mark = 1; mark * Pitch <= across; mark++)
                Hair(side * mark * Pitch, 0, side * mark * Pitch, mark % 2 == 0 ? 14 : 7);
            // The upright axis stops at six marks, so up 338 gives 6 and up 60 gives 2.
            for (int mark = 1; mark * Pitch <= MathF.Min(up, 6 * Pitch); mark++)
                Hair(0, side * mark * Pitch, mark % 2 == 0 ? 14 : 7, side * mark * Pitch);
        }

        void Hair(float x0, float y0, float x1, float y1) => canvas.DrawLine(x0, y0, x1, y1, Brush.Stroke(line, 1.4f));
    }
}
