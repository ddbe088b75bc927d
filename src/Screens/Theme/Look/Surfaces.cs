/*
 * Paints the surfaces that screens are built from, out of gradients, mottling, grain and shadows.
 * The Art fields pair a painter with its settings, and the painter gets a canvas and the area to
 * cover. Steel, plate and rule measure from 0 to area.Right, so they expect an area whose top left
 * corner is the origin. Layers go on in order: a shadow first, then the body that covers its
 * middle, then edges and rivets. PaintDial is called directly instead, and works from the middle
 * of whatever area it is given.
 */
using static Screens.Theme.Shading;

namespace Screens.Theme;

/// <summary>What screens are made of. Give one to a widget as its <see cref="Widget.Background"/>.</summary>
public static class Surfaces
{
    /// <summary>The boat's riveted steel under a warm lamp.</summary>
    public static readonly Art Steel = new(PaintSteel) { Opaque = true };

    /// <summary>A raised plate with a rivet in each corner. Keep its content 20 from the edges.</summary>
    public static readonly Art Plate = new(PaintPlate, margin: 18);

    /// <summary>A dark hollow, for lists and readouts.</summary>
    public static readonly Art Well = new(PaintWell, margin: 2);

    /// <summary>A sheet for <see cref="Styles.Typed"/> text.</summary>
    public static readonly Art Paper = new(PaintPaper, margin: 16);

    /// <summary>The brass rim and the shadow of something that lies over the screen.</summary>
    public static readonly Art Outline = new((canvas, area) =>
    {
        // Shuts out the inside, so that the shadow falls only around the content and not over it.
        // The rim is 2 wide and centred on the edge, so it reaches 1 inwards, just as far as this
        // clip allows.
        canvas.ClipRoundRect(area.Inset(1).Rounded(5), SKClipOperation.Difference, antialias: true);
        canvas.Blur(area.Rounded(6), Palette.Shade(0.8f), 6, drop: 4);
        canvas.DrawRoundRect(area.Rounded(6), Brush.Stroke(Palette.Brass, 2));
    }, margin: 22);

    /// <summary>A brass rule that fades towards its right end.</summary>
    public static readonly Art Rule = new((canvas, area) => canvas.Shade(area.Rounded(0),
        Along(default, new SKPoint(area.Right, 0), Palette.BrassLight, Palette.Brass, Palette.Brass.WithAlpha(0.15f))));

    /// <summary>Paints a round brass-rimmed instrument with a blank face, and yields the radius of the face.</summary>
    public static float PaintDial(SKCanvas canvas, SKRect area, Color face)
    {
        float x = area.MidX, y = area.MidY, outer = MathF.Min(area.Width, area.Height) / 2;
        // The rim is 8.5% of the outer radius but at least 5, and 2 more are kept for the dark
        // ring. An outer radius of 100 gives a rim of 8.5 and a face of 89.5; one of 50 gives 5
        // and 43.
        float rim = MathF.Max(5, outer * 0.085f), radius = outer - rim - 2;
        canvas.Blur(Circle(x, y, outer), Palette.Shade(0.7f), rim * 0.25f, rim * 0.2f);
        canvas.Shade(Circle(x, y, outer), Brass(area));
        canvas.Mottle(Circle(x, y, outer), 24, 24, 0.35f);
        canvas.Shade(Circle(x, y, outer - 1), Downwards(area, Palette.Shine(0.5f), Palette.Shade(0.6f)), outline: 1.5f);
        canvas.Shade(Circle(x, y, radius + 3), Downwards(area, Palette.Shade(0.7f), Palette.Shine(0.4f)), outline: 2.5f);
        // Reaches 2 past the face, which is painted over it next, so only a thin dark ring remains
        // between face and brass.
        canvas.DrawCircle(x, y, radius + 2, Brush.Fill(Palette.Ink));
        // The light is centred a quarter radius above the middle. The lowest point of the face is
        // then 1.25 radii away, still within the gradient's 1.3.
        canvas.Shade(Circle(x, y, radius), Around(x, y - radius * 0.25f, radius * 1.3f,
            Color.Lerp(face, Color.White, 0.08f), face, Color.Lerp(face, Palette.BrassDark, 0.22f)));
        canvas.Grain(Circle(x, y, radius), 0.1f);
        canvas.InnerShadow(Circle(x, y, radius), Palette.Shade(0.5f), rim * 0.35f, rim * 0.3f);
        return radius;
    }

    private static void PaintSteel(SKCanvas canvas, SKRect area)
    {
        const float Seam = 26, Pitch = 56;
        float reach = MathF.Max(area.Width, area.Height) * 0.72f;
        canvas.Wash(area.Rounded(0), (wash, whole) =>
        {
            wash.Shade(whole, Downwards(area, Palette.Plate, Palette.Steel, Palette.SteelDark));
            wash.Mottle(whole, 70, 80, 0.36f);
            wash.Mottle(whole, 7, 90, 0.09f);
            wash.Shade(whole, Around(area.MidX, -60, reach, Palette.Lamp.WithAlpha(0.22f), Palette.Lamp.WithAlpha(0.05f),
                Palette.Lamp.WithAlpha(0)));
            // Darkens the surface towards its far edges: clear at a point 30% down, deepest at the
            // full reach.
            wash.Shade(whole,
                Around(area.MidX, area.Height * 0.3f, reach, Palette.Shade(0), Palette.Shade(0.05f), Palette.Shade(0.55f)));
        });
        canvas.Grain(area.Rounded(0), 0.1f);
        foreach (float x in new[] { Seam, area.Right - Seam })
        {
            canvas.DrawLine(x, 0, x, area.Bottom, Brush.Stroke(Palette.Shade(0.45f), 2));
            canvas.DrawLine(x + 1.5f, 0, x + 1.5f, area.Bottom, Brush.Stroke(Palette.Shine(0.06f), 1));
        }
        // Starts so that the rivets left over at top and bottom are equally far from the edges. A
        // height of 1080 leaves 16 after whole pitches, so the first sits at (16 + 56) / 2 = 36
        // and the last at 1044, also 36 from the end.
        for (float y = (area.Height % Pitch + Pitch) / 2; y < area.Bottom; y += Pitch)
        {
            canvas.Rivet(Seam / 2, y, 4.5f, Palette.Steel);
            canvas.Rivet(area.Right - Seam / 2, y, 4.5f, Palette.Steel);
        }
    }

    private static void PaintPlate(SKCanvas canvas, SKRect area)
    {
        const float Radius = 8, RivetInset = 11;
        var shape = area.Rounded(Radius);
        canvas.Blur(shape, Palette.Shade(0.65f), 5, drop: 4);
        canvas.Wash(shape, (wash, whole) =>
        {
            wash.Shade(whole, Downwards(area, Palette.Plate, Color.Lerp(Palette.Plate, Palette.PlateDark, 0.6f), Palette.PlateDark));
            wash.Mottle(whole, 70, 70, 0.22f);
        });
        canvas.Grain(shape, 0.07f);
        canvas.DrawRoundRect(shape, Brush.Stroke(Palette.Shade(0.75f), 1.5f));
        // Lies just inside the dark edge: that stroke reaches 0.75 inwards, and this one, 1.2 wide
        // and centred at 1.5, begins at 0.9.
        canvas.Shade(area.Inset(1.5f).Rounded(Radius - 1), Downwards(area, Palette.Lamp.WithAlpha(0.3f), Palette.Shine(0.03f)),
            outline: 1.2f);
        foreach (float x in new[] { RivetInset, area.Right - RivetInset })
        {
            canvas.Rivet(x, RivetInset, 3.5f);
            canvas.Rivet(x, area.Bottom - RivetInset, 3.5f);
        }
    }

    private static void PaintWell(SKCanvas canvas, SKRect area)
    {
        const float Radius = 6;
        // Dark above and light below, the reverse of a raised edge, which makes the well look
        // sunk. The line reaches 1.5 outside the area.
        canvas.Shade(area.Inset(-0.5f).Rounded(Radius), Downwards(area, Palette.Shade(0.6f), Palette.Shine(0.16f)), outline: 2);
        canvas.Wash(area.Rounded(Radius), (wash, whole) =>
        {
            wash.Shade(whole, Downwards(area, Palette.Well, Color.Lerp(Palette.Well, Palette.SteelDark, 0.45f)));
            wash.InnerShadow(whole, Palette.Shade(0.85f), 7, drop: 3);
        });
    }

    private static void PaintPaper(SKCanvas canvas, SKRect area)
    {
        var shape = area.Rounded(2);
        canvas.Blur(shape, Palette.Shade(0.65f), 4, drop: 3);
        canvas.Wash(shape, (wash, whole) =>
        {
            wash.Shade(whole, Downwards(area, Color.Hex(0xeae0c4), Color.Hex(0xd9cba6)));
            wash.Mottle(whole, 80, 60, 0.24f);
            // The browned edge shrinks with low sheets, so that it does not close over the middle:
            // 10 at a height of 80, and 14 from 112 upwards.
            wash.InnerShadow(whole, Palette.BrassDark.WithAlpha(0.4f), Math.Min(14, area.Height / 8));
        });
        canvas.Grain(shape, 0.14f);
    }
}
