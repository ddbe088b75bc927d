/*
 * Builds the conning tower, its plating details and the bridge's equipment. TowerPlan yields a
 * starboard half outline, from nose to tail, that the shells, seams, slots and floor are cut from;
 * Trunk applies it with the fore and aft ends that two curves give for a height. Tower draws both
 * levels of detail and leaves early for the far one, while TowerPlating and BridgeFittings belong
 * to the near mesh only. Their frame numbers index the 25 points of a near outline, and the far
 * outline has just five.
 */
namespace Workshop.Bake.Models;

internal sealed partial class Submarine
{
    /// <summary>
    /// The deck of the after gun platform. The bridge floor lies .05 higher, and the casing's wires
    /// and the supply gear's after gun depend on these heights as well.
    /// </summary>
    private const float GunDeck = 4.1f;
    private const float BridgeFloor = 4.15f;
    private const float BridgeRim = 5.4f;

    /// <summary>
    /// Maps height to the z of the tower's nose. It runs from 4.1 at the foot to 2.74 at the top,
    /// with most of the change between 2.4 and 3.1; heights outside the pins take the end values.
    /// </summary>
    private static readonly Curve trunkFore = new((1.4f, 4.1f), (2.4f, 3.8f), (3.1f, 2.9f), (4, 2.74f));
    private static readonly Curve trunkAft = new((1.4f, -5.4f), (3, -4.6f), (4, -4.4f));

    /// <summary>The starboard half of the tower's plan, from its nose aft.</summary>
    private Vector3[] TowerPlan(float y, float fore, float aft, float half) =>
        [.. Mesh.Spread(0, MathF.PI, mesh.Near ? 25 : 5).Select(MathF.SinCos).Select(turn =>
            new Vector3(half * MathF.Pow(MathF.Abs(turn.Sin), .72f), y, (fore + aft) / 2 + (fore - aft) / 2 * turn.Cos))];

    /// <summary>The plan below the bridge, where the tower swells forward to house the compass.</summary>
    private Vector3[] Trunk(float y) => TowerPlan(y, trunkFore[y], trunkAft[y], 1.25f + y * .04f);

    private void Tower()
    {
        // The lowest ring, at 1.4, is a little under the deck's 1.5 here, so no gap shows at the
        // foot.
        mesh.Loft(topsides, [.. Mesh.Spread(1.4f, GunDeck - .1f, mesh.Near ? 9 : 3).Select(y => Outline.Mirrored(Trunk(y)))]);
        mesh.Turn(topsides, new(0, GunDeck, -4), Vector3.UnitY, mesh.Near ? 24 : 6, (-.7f, .8f), (-.12f, 1.75f), (-.01f, 1.75f));
        mesh.Spar(Paints.Steel, new(0, BridgeFloor, -1.3f), new(0, 9.2f, -1.3f), .075f, .8f);
        mesh.Spar(Paints.Steel, new(0, BridgeFloor, -.6f), new(0, 7.7f, -.6f), .055f, 1);
        // From afar the bulwark is one closed band between two rings, and the horseshoe below is
        // skipped. It could not be cut from a far outline, which has fewer than the 16 points it
        // takes.
        if (!mesh.Near)
        {
            mesh.Loft(topsides, Ring(GunDeck - .2f, 2.75f, -2.8f, 1.4f), Ring(BridgeRim, 2.85f, -2, 1.5f));
            return;
        }

        // The bulwark is a horseshoe, open aft, whose section turns outwards at the top to throw back the wind.
        var half = TowerPlan(0, 2.75f, -4.4f, 1.42f)[..16];
        // Half runs from the nose to 112.5 degrees round, about z -2.2, which leaves the stern
        // open. Reversing it and then adding the mirrored half without its first point gives one
        // line from starboard through the nose to port, with the nose only once.
        Vector3[] horseshoe = [.. Enumerable.Reverse(half), .. half.Skip(1).Select(point => point.On(-1))];
        (float Out, float Down)[] section = [(0, 1.5f), (0, .95f), (0, .4f), (.07f, .15f), (.2f, .02f), (.04f, 0), (-.07f, .03f),
            (-.07f, .14f), (-.07f, .8f), (-.07f, 1.7f)];
        // Each section step moves out from the plan and down from the rim. The maximum stops it at
        // 3.95, just under the gun deck, so the lower steps fold together there instead of hanging
        // below. Strips 5 and 6 are the inner part of the lip, painted as a teak capping.
        mesh.Loft(
            Array.ConvertAll(horseshoe, point => Array.ConvertAll(section, step =>
                point + Outwards(point) * step.Out + Vector3.UnitY * MathF.Max(GunDeck - .15f, Rim(point.Z) - step.Down))),
            (_, point) => point is 5 or 6 ? Paints.Teak : topsides);
        mesh.Pipe(topsides, .075f, 4,
            [.. horseshoe.Where(point => point.Z > .5f).Select(point => point + Outwards(point) * .06f + Vector3.UnitY * 4.1f)]);
        // The planking stands .09 inside the plan, just clear of the bulwark's inner face at .07.
        // The slice leaves out the nose and the open ends.
        foreach (float y in Mesh.Spread(4.35f, 5.05f, 6))
            Mesh.BothSides(side => mesh.Pipe(Paints.Teak, .045f, 4,
                [.. half[3..14].Select(point => (point - Outwards(point) * .09f + Vector3.UnitY * y).On(side))]));

        Vector3[] Ring(float y, float fore, float aft, float breadth) => Outline.Mirrored(TowerPlan(y, fore, aft, breadth));

        // Gives a level direction that is straight abeam aft of z 0 and leans forward ahead of it.
        // X is zero only at the nose, where z is positive, so the vector to normalise is not zero.
        static Vector3 Outwards(Vector3 point) => Vector3.Normalize(new(point.X, 0, MathF.Max(0, point.Z) * .3f));

        // The rim is level as far aft as z -1, then falls with the square of the distance: at z
        // -2.2 it is .36 lower, about 5.04.
        static float Rim(float z) => BridgeRim - MathF.Pow(MathF.Max(0, -z - 1), 2) * .25f;
    }

    /// <summary>Seams, a handrail, drain holes and the rust that runs from them.</summary>
    private void TowerPlating() => Mesh.BothSides(side =>
    {
        foreach (float y in new[] { 2.35f, 3.2f, 3.95f })
            mesh.Pipe(topsides * .8f, .016f, 4, [.. Trunk(y).Select(point => point.On(side))]);
        // Outlines have the same number of points at each height, so one index followed upwards
        // traces a vertical seam.
        foreach (int frame in new[] { 4, 8, 11, 14, 17 })
            mesh.Pipe(topsides * .8f, .014f, 4, [.. Mesh.Spread(1.4f, 4, 9).Select(y => Trunk(y)[frame].On(side))]);
        mesh.Pipe(Paints.DarkGrey, .02f, 5, [.. Trunk(2.7f)[2..20].Select(point => (point + Vector3.UnitX * .09f).On(side))]);
        // Takes frames 6 to 18. At also reads the next frame, so a range must stop at 23 to stay
        // inside the 25 points.
        foreach (int frame in Enumerable.Range(6, 13))
        {
            Slot(frame, 1.7f, 1.85f);
            // Frame 12 is the broadest point, so the upper row of slots lies only aft of it.
            if (frame > 12)
                Slot(frame, 3.55f, 3.7f);
            if (Weathering.Chance(frame, side) < .5f)
                mesh.Face(Color.Lerp(topsides, Paints.Rust, .4f), Vector3.UnitX * side,
                    At(frame, .4f, 3.9f), At(frame, .65f, 3.9f), At(frame, .5f, 3.2f - Weathering.Chance(frame)));
        }

        void Slot(int frame, float low, float high) => mesh.Face(
            Paints.Soot, Vector3.UnitX * side, At(frame, .2f, low), At(frame, .8f, low), At(frame, .8f, high),
                At(frame, .2f, high));

        // The fraction on moves between two neighbouring frames at the same height. The offset
        // comes before the mirroring, so slots and streaks stand off the plating on either side.
        Vector3 At(int frame, float on, float y) =>
            (Vector3.Lerp(Trunk(y)[frame], Trunk(y)[frame + 1], on) + Vector3.UnitX * .025f).On(side);
    });

    private void BridgeFittings()
    {
        mesh.Loft(slats, [.. new[] { GunDeck - .1f, BridgeFloor }.Select(y => Outline.Mirrored(TowerPlan(y, 2.5f, -2.5f, 1.2f)))]);
        mesh.Turn(Paints.Black, new(0, GunDeck, -4), Vector3.UnitY, 24, (-.02f, 1.68f), (.005f, 1.68f));
        foreach (float x in Mesh.Spread(-1.5f, 1.5f, 21))
        {
            // The slat is a chord of a circle of radius 1.62: 3.24 long in the middle and about
            // 1.22 at x 1.5. The outermost x must stay under 1.62, or the root has no real value.
            float length = 2 * MathF.Sqrt(1.62f * 1.62f - x * x);
            mesh.Block(slats * (1 + .2f * Weathering.Chance(x)), new(x, GunDeck, -4), new(SlatPitch * .76f, .03f, length));
        }
        // Angles are measured from forward, so leaving out .8 at both ends opens a gap of about 92
        // degrees towards the bridge. The radius of 1.7 keeps the posts within the platform's
        // 1.75.
        GuardRail([.. Mesh.Spread(.8f, MathF.Tau - .8f, 14).Select(MathF.SinCos)
            .Select(turn => new Vector3(1.7f * turn.Sin, GunDeck, 1.7f * turn.Cos - 4))],
            1, .022f, bars: 3);

        // The periscopes' housings and heads.
        mesh.Loft(topsides, Outline.Oval(new(0, BridgeFloor, -1.3f), .7f, 1.3f, 14), Outline.Oval(new(0, 5.7f, -1.3f), .6f, 1, 14),
            Outline.Oval(new(0, 6.1f, -1.3f), .34f, .42f, 14));
        // The head begins .05 below the top of its tube at 9.2, so the two overlap; the second
        // periscope below is joined in the same way, with .1.
        mesh.Turn(Paints.DarkGrey, new(0, 9.15f, -1.3f), Vector3.UnitY, 8,
            (0, .075f), (.3f, .035f), (1, .03f), (1.04f, .05f), (1.2f, .045f));
        mesh.Rod(topsides, new(0, BridgeFloor, -.6f), new(0, 5.6f, -.6f), .2f, 10, .7f);
        mesh.Turn(Paints.DarkGrey, new(0, 7.6f, -.6f), Vector3.UnitY, 8, (0, .07f), (.15f, .11f), (.4f, .11f), (.48f, .05f));

        // The torpedo sight with its binoculars, the compass repeater, the direction finder's loop and the voice pipe.
        mesh.Turn(topsides, new(0, BridgeFloor, 2.05f), Vector3.UnitY, 12, (0, .24f), (.8f, .15f), (1, .15f), (1.06f, .2f));
        mesh.Hoop(Paints.Brass, new(0, 5.21f, 2.05f), Vector3.UnitY, .2f, .014f);
        // One set of 16 directions marks both dials. The marks lie .005 above the surfaces they
        // are drawn on, so that they are not lost in them.
        foreach (var point in Outline.Circle(Vector3.Zero, Vector3.UnitY, 1, 16))
        {
            Vector3 sight = new(0, 5.215f, 2.05f), card = new(.6f, 5.165f, 2.15f);
            mesh.Line(Paints.White, sight + point * .15f, sight + point * .185f);
            mesh.Line(Paints.Soot, card + point * .07f, card + point * .105f);
        }
        mesh.Block(Paints.Gunmetal, new(0, 5.24f, 2.05f), new(.14f, .1f, .16f), .03f);
        mesh.Turn(Paints.Brass, new(.6f, 4.9f, 2.15f), Vector3.UnitY, 12, (0, .05f), (.15f, .13f), (.25f, .13f));
        mesh.Turn(Paints.Canvas, new(.6f, 5.15f, 2.15f), Vector3.UnitY, 12, (0, .11f), (.01f, .11f));
        // The loop's lowest point, 5.85 less .36, meets the top of its post at 5.5.
        mesh.Hoop(Paints.Black, new(1.2f, 5.85f, -.6f), new(1, 0, .5f), .36f, .022f);
        mesh.Spar(Paints.Black, new(1.2f, BridgeFloor, -.6f), new(1.2f, 5.5f, -.6f), .04f);
        mesh.Pipe(Paints.Brass, .04f, 8, new(-.6f, BridgeFloor, 2.2f), new(-.6f, 5, 2.2f), new(-.58f, 5.12f, 2.13f),
            new(-.55f, 5.15f, 2));
        Hatch(new(.3f, BridgeFloor, .6f));
        Mesh.BothSides(side =>
        {
            mesh.Turn(Paints.Black, new(side * .05f, 5.38f, 1.9f), Vector3.UnitZ, 10,
                (0, .022f), (.07f, .025f), (.09f, .042f), (.3f, .048f));
            // Positive side is starboard, which carries the green light; port has the red.
            mesh.Block(side > 0 ? Paints.Green : Paints.Red, new(side * 1.33f, 4.6f, .6f), new(.16f, .24f, .4f), .06f);
            mesh.Hoop(Paints.Canvas, new(side * 1.48f, 4.65f, -1.4f), Vector3.UnitX, .3f, .06f, 12);
            // The rungs' ends at 1.3 lie inside the plating, whose half breadth is over 1.32 at
            // these heights, so they look fixed to it.
            foreach (float y in Mesh.Spread(1.9f, 3.7f, 6))
                mesh.Pipe(Paints.DarkGrey, .018f, 4, new(side * 1.3f, y, -.6f), new(side * 1.5f, y, -.55f),
                    new(side * 1.5f, y, -.2f), new(side * 1.3f, y, -.15f));
        });
    }
}
