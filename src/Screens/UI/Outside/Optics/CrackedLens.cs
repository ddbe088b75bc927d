/*
 * Paints the broken glass that Eyepiece draws under the mask when the periscope is damaged. Run
 * lays out each crack as a chain of joints going out from Blow, then Paint walks neighbouring
 * cracks in pairs, drawing the lines and filling some of the gaps between them.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>A lens starred by a blow: cracks run out from one point, and the splinters between them catch the light.</summary>
internal static class CrackedLens
{
    private const int Cracks = 15, Joints = 9;

    private static readonly SKPoint Blow = new(128, -96);

    public static Art Art { get; } = Centred(Paint);

    private static void Paint(SKCanvas canvas)
    {
        // The fixed seed repeats the same pattern at each painting, so adding, dropping or
        // reordering a draw from random changes all that follows.
        var random = new Random(4);
        // Cracks start 24 degrees apart, each pushed on by less than 16.8, so their starting
        // directions keep their order.
        var cracks = Enumerable.Range(0, Cracks)
            .Select(crack => Run(random, (crack + random.NextSingle() * 0.7f) * 360 / Cracks)).ToArray();
        canvas.ClipRoundRect(Shading.Circle(0, 0, LensArt.PeriscopeSize.X / 2));
        canvas.Disc(Blow, 150, Glowing(Blow, 150, [Palette.Shine(0.55f), Palette.Shine(0.12f), Palette.Shine(0)], [0, 0.3f, 1]));
        for (int crack = 0; crack < Cracks; crack++)
        {
            // The remainder pairs the last crack with the first and closes the ring.
            var (one, next) = (cracks[crack], cracks[(crack + 1) % Cracks]);
            for (int joint = 1; joint < Joints; joint++)
            {
                Crack(canvas, one[joint - 1], one[joint], 2.2f - joint * 0.17f);
                // The chance of skipping is joint in 7: joint 1 mostly gets a cross crack, joint 7
                // and beyond none.
                if (random.Next(Joints - 2) < joint)
                    continue;
                Crack(canvas, one[joint], next[joint], 1);
                SKPoint[] splinter = [one[joint - 1], one[joint], next[joint], next[joint - 1]];
                var glint = random.Next(3) == 0 ? Palette.Shade(0.2f) : Palette.Shine(random.NextSingle() * 0.26f);
                // Invariant formatting keeps a decimal comma out of the path text.
                string corners = string.Join('L', splinter.Select(point => FormattableString.Invariant($"{point.X} {point.Y}")));
                canvas.Shape($"M{corners}", Fill(glint));
            }
        }
    }

    private static SKPoint[] Run(Random random, float degrees)
    {
        var joints = new SKPoint[Joints];
        for (int joint = 0; joint < Joints; joint++)
        {
            degrees += random.NextSingle() * 9 - 4.5f;
            // Joint 0 falls on Blow itself; the spacing then grows roughly with the square, from
            // about 11 to 15 units at joint 1 to 468 to 643 at joint 8.
            joints[joint] = Blow + At(degrees, 8.5f * joint * (joint + 0.6f) * (0.8f + random.NextSingle() * 0.3f));
        }
        return joints;
    }

    private static void Crack(SKCanvas canvas, SKPoint from, SKPoint to, float width)
    {
        var depth = new SKPoint(1, 1);
        canvas.Line(from + depth, to + depth, Pen(Palette.Shade(0.55f), width));
        canvas.Line(from, to, Pen(Palette.Shine(0.75f), width * 0.7f));
    }
}
