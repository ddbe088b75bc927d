using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The engine telegraph: five enamel sectors, the lever that gives an order and the engine room's answering pointer.</summary>
internal static class TelegraphArt
{
    public const float Radius = 262, Outer = 232, Inner = 92, SectorDegrees = 56, Reach = 312;

    /// <summary>The middle of an order's sector: astern on the left, full ahead on the right.</summary>
    public static float Degrees(SpeedType speed) => ((int)SpeedType.Quarter - (int)speed) * SectorDegrees;

    public static Art Face { get; } = Centred(canvas =>
    {
        DialArt.Housing(canvas, Radius, 26, black: true, screws: 12);
        canvas.Moved(new SKPoint(0, 176), () => canvas.Shape(DialArt.BoatProfile, Fill(Brass)));
    }, margin: 22);

    /// <summary>The brass bars between the sectors, and a band that widens with the power.</summary>
    public static Art Frame { get; } = Centred(canvas =>
    {
        const float End = SectorDegrees * 2.5f;
        for (float degrees = -End; degrees <= End; degrees += SectorDegrees)
            canvas.Tick(degrees, Outer + 4, Outer - Inner + 4, 5, Brass);
        canvas.Arc(Inner, -End, End, Pen(Brass, 5));
        canvas.Arc(Outer - 4, -End + 1, -End + SectorDegrees - 1, Pen(Red, 8));
        canvas.Arc(Outer - 4, -End + SectorDegrees + 1, -End + 2 * SectorDegrees - 1, Pen(Ivory, 8));
        for (int step = 0; step < 3; step++)
            canvas.Arc(Outer - 2 - step * 2, (step - 0.5f) * SectorDegrees + 1, (step + 0.5f) * SectorDegrees - 1,
                Pen(Green, 4 + step * 4));
        DialArt.Glint(canvas, Radius - 26);
    });

    /// <summary>The lever, pointing up: an arrow under the glass and a grip outside the rim.</summary>
    public static Art Lever { get; } = Centred(canvas =>
    {
        const string Arrow = "M0 -116L24 -72L11 -75L17 0L-17 0L-11 -75L-24 -72Z";
        const string Clamp = "M0 -226L24 -244L24 -266L-24 -266L-24 -244Z";
        foreach (string piece in (string[])[Arrow, Clamp])
        {
            canvas.Shape(piece, Shadow(4, 220));
            canvas.Shape(piece, Shaded(new(-24, 0), new(40, 0), PolishedBrass));
        }
        canvas.Rod(new SKRect(-7, -290, 7, -262), 2, PolishedBrass);
        canvas.Slab(new SKRect(-46, -306, 46, -278), 13, Shadow(3));
        canvas.Rod(new SKRect(-46, -308, 46, -280), 13, [new(0xffb9814f), .. Walnut]);
        canvas.Screw(new SKPoint(0, -250), 7, 70);
    }, margin: 4);
}
