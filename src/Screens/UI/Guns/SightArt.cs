using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The sights of the two guns: dark wire with a pale edge, to be seen against any sky.</summary>
internal static class SightArt
{
    public const float Size = 400;

    /// <summary>The outer rings of the light gun's sight, about the small one that stands on its barrel.</summary>
    public static Art Ring { get; } = Centred(canvas => Wire((colour, extra) =>
    {
        canvas.Disc(default, 170, Pen(colour, 4 + extra));
        canvas.Disc(default, 112, Pen(colour, 2 + extra));
        for (int degrees = 0; degrees < 360; degrees += 45)
            canvas.Tick(degrees, 170, degrees % 90 == 0 ? 104 : 58, 2 + extra, colour);
    }));

    /// <summary>The glass of the deck gun's sight in its brass rim, with an aiming chevron and marks for deflection.</summary>
    public static Art Glass { get; } = Centred(canvas =>
    {
        const int Radius = 180;
        canvas.Disc(default, Radius,
            Glowing(default, Radius, [Palette.Lamp.WithAlpha(0.02f), Palette.Lamp.WithAlpha(0.06f), Palette.Shade(0.35f)], [0, 0.8f, 1]));
        Wire((colour, extra) =>
        {
            canvas.Shape("M-10 15L0 3L10 15M0 26V180M0 -60V-180", Pen(colour, 1.6f + extra));
            canvas.Shape("M-180 0H-124M180 0H124", Pen(colour, 4 + extra));
            for (int x = -100; x <= 100; x += 20)
            {
                if (x != 0)
                    canvas.Line(new(x, 4), new(x, x % 40 == 0 ? 16 : 10), Pen(colour, 1.4f + extra));
            }
        });
        var rim = Shading.Circle(0, 0, Radius + 5);
        canvas.Disc(default, Radius + 5, Pen(Soot, 14));
        canvas.Shade(rim, Shading.Brass(rim.Rect), outline: 7);
    });

    /// <summary>The key that fires the light gun.</summary>
    public static Art SpaceBar { get; } = new((canvas, area) =>
    {
        canvas.Slab(area.Inset(1), 4, Fill(Palette.SteelDark));
        canvas.Slab(area.Inset(1), 4, Pen(Ivory, 1.5f));
        canvas.Moved(new SKPoint(area.MidX, area.MidY), () => canvas.Shape("M-18 -2v5h36v-5", Pen(Ivory, 2)));
    });

    public static Art ChanceGradient { get; } = new((canvas, area) =>
        canvas.Shade(area.Rounded(3), Shading.Along(default, new SKPoint(area.Right, 0), Palette.Danger, Palette.Warning, Palette.Good)));

    private static void Wire(Action<SKColor, float> paint)
    {
        paint(Palette.Ivory.WithAlpha(0.3f), 1.8f);
        paint(Soot, 0);
    }
}
