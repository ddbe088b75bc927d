/*
 * Adds the fine work on the submarine's deck and sides: slats, flood slots, rails, wires and
 * hatches, and the two alternative fit-outs, a gun platform or supply gear. Heights and breadths
 * come mostly from the deck curve, HalfDeck and Side, so the fittings follow the hull when its
 * curves or breadth change. Build calls these methods for the near mesh alone, after the plating
 * and tower. Paired items are worked out to starboard and mirrored by the side factor, 1 or -1.
 */
namespace Workshop.Bake.Models;

internal sealed partial class Submarine
{
    private const float SlatPitch = .15f;
    private const float SlatLength = 1.25f;

    private void Casing()
    {
        Mesh.BothSides(side =>
        {
            // Each row is as wide as the narrower of its two ends allows, so no slat overhangs
            // where the deck tapers. With a half deck of 1.65 the x values run from .075 to 1.425,
            // ten slats a side. Starting at half a pitch keeps the spacing even across the centre
            // line.
            for (float z = -26; z < 27; z += SlatLength)
                for (float x = SlatPitch / 2; x < MathF.Min(HalfDeck(z), HalfDeck(z + SlatLength)) - .14f; x += SlatPitch)
                    Slat(side * x, z);
            FloodHoles(side, -24, -7, .3f);
            FloodHoles(side, 7, 29, .22f);
            FloodHoles(side, 17, 27, .52f);
            FloodHoles(side, -5, 5, .4f);
            GuardRail([.. Mesh.Spread(4.5f, 13.5f, 7).Select(z => Side(z, 0).On(side))], .9f, .016f);
            GuardRail([.. Mesh.Spread(-13, -5.5f, 6).Select(z => Side(z, 0).On(side))], .9f, .016f);
            foreach (float z in new[] { -22, -21.4f, 17, 17.6f, 27, 27.6f })
                mesh.Turn(Paints.Black, new(side * (HalfDeck(z) - .22f), deck[z], z), Vector3.UnitY, 8,
                    (0, .09f), (.24f, .09f), (.3f, .14f));
            // The after wires start at the bridge's sides and draw together towards the stern; the
            // single forward wire below lies on the centre line and so stays outside the loop over
            // sides.
            Wire(new(side * 1.4f, BridgeRim - .1f, -1.4f), new(side * .35f, deck[-29], -29));
        });
        Wire(new(0, BridgeRim - .35f, 2.7f), new(0, deck[32] + .1f, 32));
        foreach (float z in new[] { -16, -9, 14.5f })
            Hatch(new(0, deck[z], z));
        mesh.Turn(Paints.DarkGrey, new(0, deck[24], 24), Vector3.UnitY, 10,
            (0, .3f), (.15f, .17f), (.4f, .17f), (.5f, .28f), (.55f, .2f));
        mesh.Hoop(topsides, new(0, deck[33] + .12f, 33), Vector3.UnitZ, .17f, .05f, 10);
    }

    private void Slat(float x, float aft)
    {
        // A slat fills .76 of the pitch and stops .06 short of the next row, which leaves the
        // gaps. The lift of .025 keeps it from lying in the same plane as the deck plating.
        float half = SlatPitch * .38f, fore = aft + SlatLength - .06f, low = deck[aft] + .025f, high = deck[fore] + .025f;
        mesh.Face(slats * (.9f + .25f * Weathering.Chance(x, aft)), Vector3.UnitY,
            new(x - half, low, aft), new(x + half, low, aft), new(x + half, high, fore), new(x - half, high, fore));
    }

    /// <summary>A row of the slots through which the casing floods and drains; some of them weep rust.</summary>
    private void FloodHoles(float side, float aft, float fore, float down)
    {
        // A slot is .55 long at a pitch of .85, so .3 of plate is left between two. Only the start
        // is tested against fore, so the last slot may reach past it.
        for (float z = aft; z < fore; z += .85f)
        {
            mesh.Face(Paints.Soot, Vector3.UnitX * side,
                At(z, .05f), At(z + .06f, 0), At(z + .49f, 0), At(z + .55f, .05f), At(z + .49f, .1f), At(z + .06f, .1f));
            // The chance depends on side as well as z, so the two sides rust differently. The
            // streak is a triangle that starts at the slot's lower edge and narrows downwards.
            if (Weathering.Chance(z, side) < .4f)
                mesh.Face(Color.Lerp(topsides, Paints.Rust, .4f), Vector3.UnitX * side, At(z + .15f, .1f), At(z + .35f, .1f),
                    At(z + .22f, .45f));
        }

        // Depths are fractions of the side's height, so slots are taller where the deck is higher.
        // The offset of .025 is added before mirroring, which makes it point outwards on both
        // sides.
        Vector3 At(float z, float lower) => (Side(z, down + lower) + Vector3.UnitX * .025f).On(side);
    }

    private void GuardRail(Vector3[] feet, float height, float radius, int bars = 2)
    {
        // Starting at height / bars puts the top bar level with the posts: a height of .9 with two
        // bars gives .45 and .9.
        foreach (float y in Mesh.Spread(height / bars, height, bars))
            mesh.Pipe(Paints.Grey, radius, 5, feet.Raised(y));
        foreach (var foot in feet)
            mesh.Spar(Paints.Grey, foot, foot + Vector3.UnitY * height, radius * 1.2f, 1);
    }

    /// <summary>A jumping wire, which is also an aerial and so has insulators.</summary>
    private void Wire(Vector3 from, Vector3 to)
    {
        mesh.Line(Paints.Wire, from, to);
        // The insulators' places are fractions of the wire's length, three near the start and two
        // near the end, so the order of from and to matters.
        foreach (float t in new[] { .14f, .155f, .17f, .85f, .865f })
            mesh.Turn(Paints.Green, Vector3.Lerp(from, to, t), to - from, 6,
                (-.11f, .015f), (-.05f, .05f), (.05f, .05f), (.11f, .015f));
    }

    private void Hatch(Vector3 foot)
    {
        mesh.Turn(Paints.DarkGrey, foot, Vector3.UnitY, 14, (0, .42f), (.1f, .42f), (.18f, .3f), (.22f, .05f), (.3f, .03f));
        mesh.Hoop(Paints.Black, foot + Vector3.UnitY * .28f, Vector3.UnitY, .15f, .018f, 10);
    }

    /// <summary>The gun's platform with its treads, and the locker for ready ammunition.</summary>
    private void ForwardDeck()
    {
        Vector3 centre = new(0, deck[9], 9);
        mesh.Turn(Paints.DarkGrey, centre, Vector3.UnitY, 24, (0, 1.5f), (.05f, 1.48f));
        // The unit circle serves as a set of directions; treads run from .7 to 1.4, within the
        // platform's top radius of 1.48.
        foreach (var spoke in Outline.Circle(Vector3.Zero, Vector3.UnitY, 1, 20))
            mesh.Spar(Paints.Grey, centre + spoke * .7f + Vector3.UnitY * .05f,
                centre + spoke * 1.4f + Vector3.UnitY * .05f, .02f, 1);
        mesh.Block(Paints.DarkGrey, new(-.8f, deck[6], 6.2f), new(.6f, .16f, .9f), .15f);
    }

    /// <summary>Fuel hoses, stores, a derrick for handing them over, and guns against aircraft.</summary>
    private void SupplyGear()
    {
        // Each reel lies athwart. The close pairs of stations, such as -.9 and -.89, make the
        // sharp step from flange to drum. The axis is .7 above the deck and the flange's radius
        // .75, so the reel sinks in slightly and does not float.
        foreach (float z in new[] { -12.5f, -19 })
            mesh.Turn(Paints.Black, new(0, deck[z] + .7f, z), Vector3.UnitX, 12,
                (-1, .75f), (-.9f, .75f), (-.89f, .5f), (.89f, .5f), (.9f, .75f), (1, .75f));
        Mesh.BothSides(side =>
        {
            // The sine is added after the side factor, so both hoses sway the same way and are not
            // mirror images.
            mesh.Pipe(Paints.Soot, .09f, 5, [.. Mesh.Spread(-24, -4, 14)
                .Select(z => new Vector3(side * HalfDeck(z) * .75f + .15f * MathF.Sin(z), deck[z] + .1f, z))]);
            mesh.Rod(Paints.Grey, new(side * 1.5f, 1.9f, 12), new(side * 1.2f, 2.1f, 19), .4f, 10);
        });
        mesh.Spar(topsides, new(1.8f, 1.5f, 6), new(1.8f, 6, 6), .14f);
        mesh.Spar(topsides, new(1.8f, 2.2f, 6), new(3.8f, 5.4f, 10), .1f);
        mesh.Line(Paints.Wire, new(1.8f, 6, 6), new(3.8f, 5.4f, 10), new(3.8f, 3, 10));
        foreach (var foot in new Vector3[] { new(0, deck[9], 9), new(0, GunDeck, -4) })
        {
            mesh.Rod(Paints.DarkGrey, foot, foot + Vector3.UnitY * 1.3f, .35f, 8, .5f);
            // The barrel's run scales with foot.Z, whose sign points it away from the tower. At z
            // 9 it goes from -.72 to 2.7, forwards; at z -4 from .32 to -1.2, aft and shorter.
            mesh.Spar(Paints.Gunmetal, foot + new Vector3(0, 1.1f, -.08f * foot.Z), foot + new Vector3(0, 2.1f, .3f * foot.Z),
                .12f, .35f);
        }
    }
}
