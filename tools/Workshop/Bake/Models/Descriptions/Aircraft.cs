/*
 * Models a flying boat in metres, with y up, the nose towards +z and the wings along x. Airplane
 * gathers hull, wings and fin in one mesh, nearly all in soot, and then paints the camouflage over
 * it by colour, so the order of building and painting decides what is painted. The engines join
 * the mesh after that, and each returns the place for a propeller, which is a part of its own.
 */
namespace Workshop.Bake.Models;

internal static class Aircraft
{
    private static readonly Color slate = Color.Hex(0x5b666c);

    /// <summary>Dark from below and ahead, or the gunner cannot find it against the clouds.</summary>
    private static readonly Color soot = Color.Hex(0x22272b);

    /// <summary>A four-engined patrol flying boat: black below, slate and green above, 26 m long and 34 m across.</summary>
    public static Part[] Airplane()
    {
        Mesh mesh = new();
        Fuselage(mesh);
        Mesh.BothSides(side => Wing(mesh, side));
        // The fin rises from 1.6 to 6.1, narrowing and leaning aft.
        mesh.Foil(soot, Vector3.UnitX * .11f,
            (new(0, 1.6f, -8), 4.8f), (new(0, 4.8f, -9.7f), 3.3f), (new(0, 5.8f, -10.4f), 2.3f), (new(0, 6.1f, -11.1f), 1));
        mesh.Line(Paints.Wire, new(0, 2, 5), new(0, 3.5f, 5), new(0, 5.8f, -10.4f));
        // The plane y = 1.55 parts the dark hull from the slate above. Naming soot as the colour
        // to replace spares the glass and the wire.
        mesh.Overpaint(new(0, 1, 0, -1.55f), slate, [soot]);
        // The planes cross the span from -15 to 15, leaning by two different slopes. Each may
        // repaint both camouflage colours, so a later one covers what an earlier one painted, and
        // green and slate alternate.
        foreach (var (x, i) in Mesh.Spread(-15, 15, 8).Select((x, i) => (x, i)))
            mesh.Overpaint(new(1, 0, i % 3 == 0 ? .3f : .6f, -x), i % 2 == 0 ? Paints.Green : slate, [slate, Paints.Green]);
        // The wings lie above 1.55 and so were camouflaged on both faces. This turns faces that
        // look more than about 17 degrees downwards back to soot, and must follow the
        // overpainting.
        mesh.Repaint(vertex =>
            vertex.Normal.Y < -.3f && (vertex.Color == slate || vertex.Color == Paints.Green) ? soot : vertex.Color);

        // The engines come after the repainting, so their nacelles stay slate underneath as well.
        // Propeller1 is at x = -7.2 and Propeller4 at 7.2.
        float[] engines = [-7.2f, -3.6f, 3.6f, 7.2f];
        return [new("Near", mesh), .. engines.Select((x, i) => new Part($"Propeller{i + 1}", Propeller(), Engine(mesh, x)))];
    }

    private static void Fuselage(Mesh mesh)
    {
        // Each curve is read by z: the height of the back, the height of the keel, and half the
        // width.
        Curve top = new((-13, 1.9f), (-8, 1.95f), (0, 2.15f), (7.6f, 2.15f), (8.6f, 1.3f), (11, .95f), (12, .3f));
        Curve keel = new((-13, .9f), (-8, -.3f), (-5, -1.8f), (0, -2.5f), (7, -2.6f), (10.5f, -1.9f), (12, -.5f));
        Curve half = new((-13, .4f), (-7, .95f), (0, 1.55f), (7, 1.55f), (10.5f, 1.05f), (12, .3f));
        // The frames stand closer from 6.4 forward, where the back drops to the bow and the
        // cockpit glass sits.
        float[] frames = [-13, -11, -9, -7, -5, -2.5f, 0, 2.5f, 5, 6.4f, 7.6f, 8.6f, 9.6f, 10.5f, 11.3f, 11.8f, 12];
        (float Out, float Up)[] section =
            [(0, 0), (1, .19f), (.97f, .24f), (1, .5f), (.95f, .72f), (.8f, .87f), (.48f, .97f), (0, 1)];
        // Section points are shares of the hull's size at a frame: at z = 0, (1, .5) becomes x =
        // 1.55 and y = -0.175. The glass is chosen by index, frame 10 being the slope from z = 7.6
        // to 8.6, so adding a frame or a section point before it moves the windows.
        mesh.Loft(
            Array.ConvertAll(frames, z => Outline.Mirrored(
                [.. section.Select(point => new Vector3(half[z] * point.Out, float.Lerp(keel[z], top[z], point.Up), z))])),
            (frame, point) => (frame, point) is (10, >= 5 and <= 8) or (9, 5 or 8) ? Paints.Glass : soot);
        Turret(new(0, .55f, 11), 1);
        Turret(new(0, 1.05f, -13), -1);
        Turret(new(0, 1.85f, -3), -1);
        Mesh.BothSides(side =>
        {
            // The portholes stand .03 outside the greatest half width, or the skin would hide
            // them.
            foreach (float z in Mesh.Spread(-3, 8, 9))
                mesh.Face(Paints.Glass, Vector3.UnitX * side,
                    Outline.Circle(new(side * (half[z] + .03f), 0, z), Vector3.UnitX, .16f, 8));
        });

        // The facing is 1 or -1 and sends the pair of guns 1.4 towards the bow or the stern.
        void Turret(Vector3 foot, float facing)
        {
            mesh.Turn(Paints.Glass, foot, Vector3.UnitY, 10, (0, .6f), (.5f, .58f), (.78f, .38f), (.88f, .05f));
            Mesh.BothSides(side => mesh.Spar(Paints.Black, foot + new Vector3(side * .15f, .45f, 0),
                foot + new Vector3(side * .15f, .55f, facing * 1.4f), .04f));
        }
    }

    private static void Wing(Mesh mesh, float side)
    {
        // The side is 1 or -1 and mirrors every x. The tip at 17.1 gives the span of 34 m.
        mesh.Foil(soot, Vector3.UnitY * .17f,
            (new(0, 1.75f, 5), 6.4f), (new(side * 8, 2, 4.3f), 4.7f), (new(side * 15.5f, 2.35f, 3.4f), 2.7f),
            (new(side * 16.7f, 2.4f, 3), 1.9f), (new(side * 17.1f, 2.42f, 2.4f), .7f));
        mesh.Foil(soot, Vector3.UnitY * .11f,
            (new(0, 1.85f, -9), 3.3f), (new(side * 4.6f, 1.95f, -10.3f), 1.8f), (new(side * 5.2f, 1.95f, -11), .7f));
        Vector3 wingFloat = new(side * 11.6f, -.6f, 2.3f);
        mesh.Turn(soot, wingFloat, Vector3.UnitZ, 8, (-2.2f, .03f), (-.6f, .42f), (.9f, .5f), (1.7f, .3f), (2, .03f));
        // The struts end at y = 2.1, close to the wing, whose line is at about 2.17 above the
        // float.
        foreach (float z in new[] { -.7f, .9f })
        {
            var foot = wingFloat + Vector3.UnitZ * z;
            mesh.Spar(Paints.LightGrey, foot, foot with { Y = 2.1f }, .07f, 1);
            mesh.Line(Paints.Wire, foot + new Vector3(-2, 2.7f, 0), foot, foot + new Vector3(2, 2.8f, 0));
        }
    }

    /// <summary>Builds a nacelle and returns the place of its propeller.</summary>
    private static Vector3 Engine(Mesh mesh, float x)
    {
        // The slopes .03 and .09 follow the wing's rise and sweep, so the outer engines sit higher
        // and further aft: y = 1.97 and z = 6.05 at 7.2, against 1.86 and 6.38 at 3.6.
        Vector3 nose = new(x, 1.75f + MathF.Abs(x) * .03f, 6.7f - MathF.Abs(x) * .09f);
        mesh.Turn(slate, nose, -Vector3.UnitZ, 12, (.3f, .72f), (1.2f, .72f), (1.25f, .6f), (2.6f, .55f), (4.4f, .15f));
        // This cowl ring ends at (.3, .72), just where the slate nacelle begins; change both
        // together.
        mesh.Turn(Paints.Rust * .7f, nose, -Vector3.UnitZ, 12, (0, .56f), (.1f, .66f), (.3f, .72f));
        mesh.Face(Paints.Soot, Vector3.UnitZ, Outline.Circle(nose + Vector3.UnitZ * .02f, Vector3.UnitZ, .5f, 12));
        // The propeller's hub reaches .25 back from its centre, so this distance makes it just
        // touch the nose.
        return nose + Vector3.UnitZ * .25f;
    }

    /// <summary>
    /// Modelled round the origin, because its place is handed to the Part separately.
    /// </summary>
    private static Mesh Propeller()
    {
        Mesh mesh = new();
        mesh.Screw(Paints.Black, Vector3.Zero, 1.75f, 3, .08f);
        mesh.Turn(Paints.Grey, Vector3.Zero, Vector3.UnitZ, 8, (-.25f, .2f), (.15f, .18f), (.4f, .02f));
        return mesh;
    }
}
