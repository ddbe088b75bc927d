/*
 * Models two guns as small trees of parts. Gun88 and Gun20 each fill one mesh for the mount and
 * one for the barrel, then pass both to Assemble, which lifts the barrel to the trunnion height
 * and hangs a muzzle marker on it. Barrel coordinates are thus measured from the trunnions, with
 * the muzzle towards positive z, the breech at negative z and the left side at negative x.
 * Pedestal, Cheek and Handwheel add shared shapes to the mesh they are given.
 */
namespace Workshop.Bake.Models;

/// <summary>The boat's guns. Each stands on its origin, and its barrel has its own origin at the trunnions.</summary>
internal static class Guns
{
    private static readonly Color paint = Color.Hex(0x6c757a);

    public static Part[] Gun88()
    {
        Mesh mount = new(), barrel = new();
        Pedestal(mount, .62f, .85f);
        mount.Turn(Paints.Brass, new(0, .82f, 0), Vector3.UnitY, 24, (0, .4f), (.04f, .4f));
        mount.Turn(paint, new(0, .86f, 0), Vector3.UnitY, 24, (0, .44f), (.1f, .44f), (.14f, .36f));
        Mesh.BothSides(side =>
        {
            // The cheek tops, .95 + .5 = 1.45, must agree with the trunnion height given to
            // Assemble, or the barrel's cross-pin leaves its bearings.
            Cheek(mount, new(side * .27f, .95f, 0), .5f, .7f, .08f);
            mount.Rod(paint, new(side * .3f, 1.08f, .1f), new(side * .72f, 1.08f, .1f), .045f, 10);
            mount.Block(paint, new(side * .5f, .96f, .1f), new(.18f, .26f, .26f), .05f);
            Handwheel(mount, new(side * .74f, 1.08f, .1f), Vector3.UnitX * side, .2f);

            // The padded crutch that holds a gunlayer to his sight in a seaway.
            mount.Pipe(paint, .025f, 8, new(side * .3f, 1, -.2f), new(side * .55f, 1, -.3f), new(side * .75f, 1.15f, -.3f));
            // Nine points on an arc of radius .22, swept 1.7 radians to either side of straight
            // ahead. At angle 0 it reaches z .22 - .52 = -.3, where the bracket above ends, and
            // its open side faces aft.
            mount.Pipe(Paints.Black, .04f, 8, [.. Mesh.Spread(-1.7f, 1.7f, 9).Select(MathF.SinCos)
                .Select(turn => new Vector3(side * .75f + .22f * turn.Sin, 1.17f, .22f * turn.Cos - .52f))]);
        });
        Handwheel(mount, new(-.5f, 1.3f, -.14f), -Vector3.UnitZ, .13f);
        mount.Rod(paint, new(-.5f, 1.2f, .1f), new(-.5f, 1.62f, .1f), .035f, 8);
        mount.Turn(Paints.Gunmetal, new(-.5f, 1.66f, -.15f), Vector3.UnitZ, 14,
            (0, .042f), (.05f, .03f), (.12f, .045f), (.42f, .045f), (.44f, .06f), (.56f, .06f));
        mount.Turn(Paints.Brass, new(-.5f, 1.66f, -.04f), Vector3.UnitZ, 14, (0, .052f), (.04f, .052f));

        barrel.Turn(paint, Vector3.Zero, Vector3.UnitZ, 20,
            (-.6f, .15f), (-.59f, .19f), (.6f, .19f), (.61f, .135f), (1.5f, .12f), (1.52f, .1f), (3.05f, .072f), (3.1f, .085f),
            (3.2f, .085f));
        // The bore is a dark disc, not a hole. It stands .005 proud of the muzzle so that the two
        // faces do not share a plane.
        barrel.Turn(Paints.Soot, new(0, 0, 3.2f), Vector3.UnitZ, 12, (0, .044f), (.005f, .044f));
        // A block's y is its underside, so -.19 with a height of .38 centres the breech on the
        // bore. Its rear face lies at -.78 - .2 = -.98; the brass disc ends just behind that at
        // -.982 and the dark one at -.986, so each shows over the last.
        barrel.Block(Paints.Gunmetal, new(0, -.19f, -.78f), new(.38f, .38f, .4f), .05f);
        barrel.Block(Paints.Steel, new(0, -.21f, -.8f), new(.24f, .42f, .16f), .02f);
        barrel.Turn(Paints.Brass, new(0, 0, -.97f), -Vector3.UnitZ, 16, (0, .07f), (.012f, .07f));
        barrel.Turn(Paints.Soot, new(0, 0, -.98f), -Vector3.UnitZ, 8, (0, .016f), (.006f, .016f));
        barrel.Pipe(Paints.Steel, .018f, 8, new(.18f, .1f, -.75f), new(.26f, .14f, -.8f), new(.27f, .3f, -1));
        barrel.Rod(Paints.Steel, new(-.36f, 0, 0), new(.36f, 0, 0), .07f, 12);
        barrel.Rod(paint, new(0, -.25f, -.5f), new(0, -.25f, .95f), .085f, 12);
        foreach (float z in new[] { -.45f, .45f })
            barrel.Turn(paint, new(0, 0, z), Vector3.UnitZ, 20, (-.04f, .21f), (.04f, .21f));
        Mesh.BothSides(side =>
        {
            barrel.Rod(paint, new(side * .1f, .22f, -.5f), new(side * .1f, .22f, .7f), .06f, 12);
            barrel.Rod(Paints.Steel, new(side * .1f, .22f, -.66f), new(side * .1f, .22f, -.5f), .028f);
        });
        return Assemble(mount, barrel, trunnions: 1.45f, muzzle: 3.2f);
    }

    public static Part[] Gun20()
    {
        Mesh mount = new(), barrel = new();
        Pedestal(mount, .4f, 1);
        mount.Turn(paint, Vector3.UnitY, Vector3.UnitY, 16, (0, .17f), (.08f, .17f));
        // Feet at 1.05 plus a height of .25 make the 1.3 passed to Assemble as the trunnion
        // height.
        Mesh.BothSides(side => Cheek(mount, new(side * .11f, 1.05f, 0), .25f, .26f, .035f));
        Handwheel(mount, new(.24f, .75f, 0), Vector3.UnitX, .13f);

        barrel.Turn(Paints.Gunmetal, Vector3.Zero, Vector3.UnitZ, 14,
            (.25f, .05f), (.55f, .045f), (.57f, .028f), (1.45f, .021f), (1.47f, .032f), (1.52f, .028f), (1.7f, .045f));
        foreach (float z in Mesh.Spread(.3f, .52f, 6))
            barrel.Turn(Paints.Black, new(0, 0, z), Vector3.UnitZ, 14, (0, .056f), (.015f, .056f));
        barrel.Block(Paints.Gunmetal, new(0, -.06f, -.15f), new(.12f, .13f, .82f), .02f);
        barrel.Block(Paints.DarkGrey, new(0, .07f, -.2f), new(.085f, .02f, .5f), .02f);
        barrel.Block(paint, new(0, -.11f, 0), new(.17f, .08f, .7f), .03f);
        barrel.Rod(Paints.Steel, new(-.16f, 0, 0), new(.16f, 0, 0), .03f, 10);
        barrel.Rod(Paints.Steel, new(.06f, .03f, -.3f), new(.16f, .03f, -.3f), .014f, 8);

        // The curved magazine on the left, and the bag for spent cases on the right.
        // It lies close beside the gunner's eye, so its section is rounded and its seams are few.
        var section = Outline.Rounded(Vector3.Zero, .22f, .058f, .022f, 4);
        // Thirteen copies of the section are swept to the left, x going from -.06 to -.42 while z
        // grows with t squared from .02 to .12, which bends the far end forward. The section is
        // drawn flat in x and z, so its points are turned to stand across the sweep: its .22 runs
        // along the gun and its .058 becomes the thickness in y.
        barrel.Loft([.. Mesh.Spread(0, 1, 13).Select(t => new Vector3(-.06f - .36f * t, .005f, .02f + .1f * t * t))
            .Select(centre => Array.ConvertAll(section, point => centre + new Vector3(0, point.Z, point.X)))],
            (band, _) => band is 3 or 9 or 12 ? Paints.DarkGrey : Paints.Gunmetal);
        barrel.Turn(Paints.Tarpaulin, new(.17f, 0, .08f), -Vector3.UnitY, 10, (0, .07f), (.15f, .11f), (.35f, .12f), (.42f, .06f));
        Mesh.BothSides(side =>
        {
            barrel.Pipe(paint, .015f, 8, new(side * .06f, -.06f, -.3f), new(side * .18f, -.04f, -.5f), new(side * .2f, 0, -.8f));
            // The shoulder rests, which the gunner sees from a hand's breadth away: round, and rounded off at both ends.
            Vector3[] rest = [.. Mesh.Spread(-1.2f, 1.1f, 9).Select(MathF.SinCos)
                .Select(turn => new Vector3(side * .2f, .11f * turn.Sin - .01f, -.8f - .07f * (1 - turn.Cos)))];
            barrel.Pipe(Paints.Teak, .03f, 18, rest);
            // Subtracting the neighbouring point gives the direction out of the arc's end, so the
            // cap carries on from the pipe's own radius of .03 and tapers away.
            barrel.Turn(Paints.Teak, rest[0], rest[0] - rest[1], 18, (0, .03f), (.012f, .024f), (.018f, .01f));
            barrel.Turn(Paints.Teak, rest[^1], rest[^1] - rest[^2], 18, (0, .03f), (.012f, .024f), (.018f, .01f));
        });

        Vector3 sight = new(0, .32f, .25f);
        barrel.Hoop(Paints.Black, sight, Vector3.UnitZ, .13f, .003f, 32);
        barrel.Hoop(Paints.Black, sight, Vector3.UnitZ, .06f, .002f, 24);
        barrel.Rod(Paints.Black, sight with { Y = .05f }, sight - Vector3.UnitY * .13f, .009f);
        foreach (var spoke in Outline.Circle(Vector3.Zero, Vector3.UnitZ, 1, 4))
            barrel.Rod(Paints.Black, sight + spoke * .02f, sight + spoke * .13f, .002f, 4);
        return Assemble(mount, barrel, trunnions: 1.3f, muzzle: 1.7f);
    }

    /// <summary>
    /// The muzzle is a part without a mesh, nested in the barrel and offset along its z, so it
    /// marks a point in the barrel's own frame.
    /// </summary>
    private static Part[] Assemble(Mesh mount, Mesh barrel, float trunnions, float muzzle) =>
        [new("Near", mount), new("Barrel", barrel, Vector3.UnitY * trunnions, new("Muzzle", null, Vector3.UnitZ * muzzle))];

    private static void Pedestal(Mesh mesh, float radius, float height)
    {
        mesh.Turn(paint, Vector3.Zero, Vector3.UnitY, 24,
            (0, radius), (.09f, radius), (.1f, radius * .78f), (height * .6f, radius * .48f), (height, radius * .36f));
        foreach (var bolt in Outline.Circle(Vector3.UnitY * .09f, Vector3.UnitY, radius * .89f, 14))
            mesh.Rod(Paints.Gunmetal, bolt, bolt + Vector3.UnitY * .035f, radius * .045f);
    }

    /// <summary>One of the two plates that carry the trunnions.</summary>
    private static void Cheek(Mesh mesh, Vector3 foot, float height, float length, float thickness)
    {
        // The foot is the bottom centre, and the trunnion axis lies at the given height above it.
        // The boss is 1.4 times as thick as the plate, so it stands out on both faces.
        mesh.Loft(paint, Outline.Rounded(foot, thickness, length, 0, 1),
            Outline.Rounded(foot + Vector3.UnitY * height, thickness, length * .38f, 0, 1));
        mesh.Turn(paint, foot + Vector3.UnitY * height, Vector3.UnitX, 16,
            (-thickness * .7f, length * .2f), (thickness * .7f, length * .2f));
    }

    /// <summary>
    /// The axis must be a unit vector pointing out towards the handle, since shaft and handle are
    /// measured along it.
    /// </summary>
    private static void Handwheel(Mesh mesh, Vector3 hub, Vector3 axis, float radius)
    {
        mesh.Hoop(Paints.Brass, hub, axis, radius, .016f);
        mesh.Rod(Paints.Gunmetal, hub - axis * .24f, hub + axis * .02f, .028f, 8);
        var rim = Outline.Circle(hub, axis, radius, 5);
        foreach (var point in rim)
            mesh.Spar(Paints.Gunmetal, hub, point, .012f, 1);
        mesh.Rod(Paints.Teak, rim[1], rim[1] + axis * .12f, .018f, 8);
    }
}
