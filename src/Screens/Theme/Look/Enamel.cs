/*
 * Builds the three faces of a button from one set of colours. Each instance holds a resting, a
 * hovered and a pressed Art, and all of them go through the same Paint with altered colours and a
 * raised flag. The static instances are the shared colour sets.
 */
using static Screens.Theme.Shading;

namespace Screens.Theme;

/// <summary>The enamel of a button in one colour: at rest, under the mouse, and pressed in.</summary>
public sealed class Enamel(Color top, Color bottom, Color line)
{
    public static readonly Enamel Plain = new(Color.Hex(0x3b4845), Color.Hex(0x1d2524), Palette.Brass.WithAlpha(0.5f));

    /// <summary>The way onwards.</summary>
    public static readonly Enamel Brass = new(Color.Hex(0xdcbd72), Color.Hex(0x9a7632), Palette.Ink.WithAlpha(0.45f));

    /// <summary>What fires, or is aimed.</summary>
    public static readonly Enamel Red = new(Color.Hex(0xc23d2d), Color.Hex(0x6a150f), Palette.BrassLight.WithAlpha(0.7f));

    /// <summary>What is running, or has been done.</summary>
    public static readonly Enamel Green = new(Color.Hex(0x24492d), Color.Hex(0x102617), Palette.Good.WithAlpha(0.75f));

    public static readonly Enamel Selected = new(Color.Hex(0x0f0d08), Color.Hex(0x352a12), Palette.BrassLight);
    public static readonly Enamel Damaged = new(Color.Hex(0x7d2018), Color.Hex(0x3a0e0b), Palette.Alarm.WithAlpha(0.55f));
    public static readonly Enamel Disabled = new(Color.Hex(0x0b0e0e), Color.Hex(0x070909), Palette.Shine(0.1f));

    private const float Radius = 7;
    private const float Margin = 9;

    public Art Resting { get; } = new((canvas, area) => Paint(canvas, area, top, bottom, line, raised: true), Margin);

    /// <summary>
    /// The line becomes fully opaque here and in Pressed, whatever alpha the set was given: Plain
    /// goes from 0.5 to 1.
    /// </summary>
    public Art Hovered { get; } =
        new((canvas, area) => Paint(canvas, area, Lit(top), Lit(bottom), line.WithAlpha(1), raised: true), Margin);

    /// <summary>
    /// The darkened bottom colour takes the place of the top one, so the light seems to leave the
    /// upper edge as the button sinks.
    /// </summary>
    public Art Pressed { get; } =
        new((canvas, area) => Paint(canvas, area, Dim(bottom), bottom, line.WithAlpha(1), raised: false), Margin);

    private static Color Lit(Color color) => Color.Lerp(color, Palette.Lamp, 0.13f);

    private static Color Dim(Color color) => Color.Lerp(color, Color.Black, 0.35f);

    /// <summary>
    /// Layers go from back to front. A raised face gets a drop shadow and a bevel that is light
    /// above and dark below; a pressed one gets an inner shadow instead.
    /// </summary>
    private static void Paint(SKCanvas canvas, SKRect area, Color top, Color bottom, Color line, bool raised)
    {
        var shape = area.Rounded(Radius);
        if (raised)
            canvas.Blur(shape, Palette.Shade(0.7f), 2.5f, drop: 2.5f);
        // The middle of three evenly spread stops is already 62% of the way to the bottom colour,
        // so the upper half darkens faster than the lower.
        canvas.Shade(shape, Downwards(area, top, Color.Lerp(top, bottom, 0.62f), bottom));
        canvas.Mottle(shape, 46, 46, 0.14f);
        canvas.Grain(shape, 0.05f);
        if (raised)
            canvas.Shade(area.Inset(1.4f).Rounded(Radius - 1),
                Downwards(area, Palette.Shine(0.24f), Palette.Shine(0.03f), Palette.Shade(0.3f)), 1.2f);
        else
            canvas.InnerShadow(shape, Palette.Shade(0.8f), 3, drop: 2);
        // The decorative line sits 4.5 inside the edge, with its corner radius cut to 3.5 to suit
        // the smaller shape.
        canvas.DrawRoundRect(area.Inset(4.5f).Rounded(Radius - 3.5f), Brush.Stroke(line, 1));
        canvas.DrawRoundRect(shape, Brush.Stroke(Palette.Shade(0.85f), 1.4f));
    }
}
