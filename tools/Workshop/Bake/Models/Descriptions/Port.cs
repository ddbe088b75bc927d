/*
 * Models the harbour as one weathered mesh plus a bare position for the lighthouse lamp. Harbour
 * makes a single Mesh, gives it to a Port, and calls the drawing methods, which append their
 * shapes to it. Cranes and wagons are drawn about their own origin and set down through mesh.At,
 * while the quay and the mole work directly in harbour coordinates, with the water at y 0 and z
 * running forward. Weather comes last, when the shapes are all in the mesh.
 */
namespace Workshop.Bake.Models;

/// <summary>The base: a quay to starboard of a boat that lies at the origin, the town behind it and a mole ahead.</summary>
internal sealed partial class Port(Mesh mesh)
{
    /// <summary>
    /// The datum for the quay's section, fenders, bollards, cranes and the mole's root. The rails,
    /// lamps, stores, wagons and sheds use plain x values, so they would not follow a change here.
    /// </summary>
    private const float QuayFace = 8;
    private const float QuayTop = 3;
    private const float QuayAft = -140;
    private const float QuayFore = 190;

    public static Part[] Harbour()
    {
        Mesh mesh = new();
        Port port = new(mesh);
        port.Quay();
        port.Town();
        foreach (float z in new[] { -95, -40, 28, 88, 145 })
            mesh.At(new(40, QuayTop, z), 0, () => port.Shed(18, 42, 7, z is -40 or 88 ? Paints.Concrete : Paints.Brick));
        // A crane's x of 14, with feet 2.5 to either side, puts its legs on the rails at 11.5 and
        // 16.5 that Quay lays. The heading goes to Crane and not to mesh.At, so the portal stays
        // square to the rails.
        foreach (var (z, heading) in new[] { (-62, -60), (-8, -115), (52, -40), (118, -95) })
            mesh.At(new(QuayFace + 6, QuayTop, z), 0, () => port.Crane(heading));
        var light = port.Mole();
        mesh.Weather(rust: .2f);
        // The lamp has a position but no mesh, so it is written as an empty node.
        return [new("Near", mesh), new("Light", null, light)];
    }

    private void Quay()
    {
        (float X, float Y)[] section = [(-.2f, -3), (-.1f, .8f), (0, 2.5f), (-.15f, 2.5f), (-.15f, QuayTop), (.9f, QuayTop),
            (8, QuayTop), (16, QuayTop), (22, QuayTop), (44, QuayTop), (60, QuayTop), (60, -3)];
        // The 67 stations from -140 to 190 make bays 5 long. The paint callback's point numbers
        // the strip between two section points: strip 0 is the foot below the waterline, and
        // strips 3 and 4 are the coping's upright and top.
        mesh.Loft(
            [.. Mesh.Spread(QuayAft, QuayFore, 67)
                .Select(z => Array.ConvertAll(section, point => new Vector3(QuayFace + point.X, point.Y, z)))],
            (bay, point) => (point == 0 ? Paints.Tarpaulin : point is 3 or 4 ? Paints.Stone : Paints.Concrete * .85f)
                * (.93f + .12f * Weathering.Chance(bay, point)));
        foreach (float x in new[] { 11.5f, 16.5f, 21.3f, 22.7f })
            mesh.Block(Paints.Gunmetal, new(x, QuayTop, (QuayAft + QuayFore) / 2), new(.14f, .1f, QuayFore - QuayAft));
        for (float z = QuayAft + 4; z < QuayFore; z += 7)
            mesh.Rod(Paints.Teak * .6f, new(QuayFace - .4f, -1, z), new(QuayFace - .3f, QuayTop + .2f, z), .24f);
        // Bollards stand 21 apart, three fender spacings, and start 3 beyond a fender, so they
        // keep that distance from the fenders all along.
        for (float z = QuayAft + 7; z < QuayFore; z += 21)
        {
            mesh.Turn(Paints.Black, new(QuayFace + .7f, QuayTop, z), Vector3.UnitY, 8,
                (0, .28f), (.5f, .22f), (.6f, .36f), (.75f, .2f));
            mesh.Pipe(Paints.Black, .09f, 4, new(27, QuayTop, z), new(27, 10, z), new(26.4f, 10.7f, z), new(25.5f, 10.5f, z));
            mesh.Turn(Paints.White, new(25.5f, 10.1f, z), Vector3.UnitY, 6, (0, .45f), (.4f, .1f));
            // The random shift along z keeps the heaps from falling in step with the lamps.
            Stores(new(18.6f, QuayTop, z + 8 * Weathering.Chance(z)));
        }
        // Wagons 8.4 long at a pitch of 9.5 leave gaps of 1.1, which makes a train of three and a
        // train of two.
        foreach (float z in new[] { 10, 19.5f, 29, 70, 79.5f })
            mesh.At(new(22, QuayTop, z), 0, Wagon);
    }

    private void Stores(Vector3 at)
    {
        for (int i = 0; i < 4; i++)
        {
            // One number sets the crate's turn, colour and height and also the drum's paint, so a
            // tall crate is also a more turned one.
            float chance = Weathering.Chance(at.Z, i);
            mesh.At(at + Vector3.UnitZ * i * 1.7f, 40 * chance,
                () => mesh.Block(Color.Lerp(Paints.Planks, Paints.Teak, chance), Vector3.Zero, new(1.3f, .8f + chance, 1.3f)));
            // The drum's x ignores the heap's own: 10 or 10.7 keeps it between the quay's edge and
            // the crane rail at 11.5. The zigzag leaves centres at least .8 apart, clear of the .3
            // radius.
            Vector3 drum = new(10 + i % 2 * .7f, at.Y, at.Z + i * .4f);
            mesh.Rod(chance < .5f ? Paints.Green : Paints.Rust, drum, drum + Vector3.UnitY * .9f, .3f, 8);
        }
    }

    private void Wagon()
    {
        // Half an outline of five points mirrors into eight strips, of which 2 to 5 are the roof
        // on both sides.
        mesh.Loft([.. new[] { -4.2f, 4.2f }.Select(z =>
            Outline.Mirrored(new(0, 1, z), new(1.35f, 1, z), new(1.35f, 3.2f, z), new(.8f, 3.6f, z), new(0, 3.7f, z)))],
            (_, point) => point is >= 2 and <= 5 ? Paints.DarkGrey : Paints.Antifouling);
        Mesh.BothSides(end => mesh.Rod(Paints.Black, new(-.8f, .55f, end * 2.5f), new(.8f, .55f, end * 2.5f), .5f, 10));
    }

    /// <summary>A portal crane, whose cabin and lattice jib are slewed to a heading.</summary>
    private void Crane(float heading)
    {
        // The nested calls give the four corners. The brace runs from one end's foot to the other
        // end's top, hence -end, so the two on each side cross.
        Mesh.BothSides(side => Mesh.BothSides(end =>
        {
            mesh.Rod(Paints.DarkGrey, new(side * 2.5f, 0, end * 3), new(side * 1.7f, 7, end * 1.7f), .28f, 4, 1.5f);
            mesh.Spar(Paints.DarkGrey, new(side * 2.4f, 1, end * 2.8f), new(side * 1.8f, 6.5f, -end * 1.7f), .1f, 1);
        }));
        mesh.Block(Paints.DarkGrey, new(0, 6.8f, 0), new(4.6f, .8f, 4.6f), .6f);
        mesh.At(new(0, 7.6f, 0), heading, () =>
        {
            mesh.At(new(0, .2f, -1), 0, () => Building(3.4f, 5.6f, 2.9f, .6f, Paints.Green, Paints.DarkGrey));
            Vector3 heel = new(0, 1, 2), head = new(0, 19, 14), apex = new(0, 9, -1);
            // The jib's radius is .25 at the heel, swells to 1.05 about a third of the way up, and
            // is back to about .3 at the head. The power of .6 brings the bulge nearer the heel.
            Vector3[][] bays = [.. Mesh.Spread(0, 1, 10).Select(t =>
                Outline.Circle(Vector3.Lerp(heel, head, t), head - heel,
                    .25f + .8f * MathF.Sin(MathF.PI * MathF.Pow(t, .6f) * .98f), 4))];
            foreach (var (low, high) in bays.Zip(bays.Skip(1)))
                for (int chord = 0; chord < 4; chord++)
                {
                    mesh.Spar(Paints.DarkGrey, low[chord], high[chord], .09f, 1);
                    // The remainder joins the fourth chord back to the first, so the lacing goes
                    // right round.
                    mesh.Rod(Paints.DarkGrey, low[chord], high[(chord + 1) % 4], .06f, 3);
                }
            Mesh.BothSides(side =>
                Mesh.BothSides(end => mesh.Spar(Paints.DarkGrey, new(side * 1.4f, 3, end * 2.2f - 1), apex, .13f, 1)));
            // The fall ends at y 5, just where the top of the hook block below it lies, so the two
            // heights must change together.
            mesh.Line(Paints.Wire, apex, head, head with { Y = 5 });
            mesh.Turn(Paints.Black, head with { Y = 4 }, Vector3.UnitY, 5, (0, .05f), (.5f, .3f), (1, .1f));
        });
    }

    /// <summary>Builds the breakwater with the lighthouse at its head, and returns the place of the lamp.</summary>
    private Vector3 Mole()
    {
        // The root starts 4 inside the quay's face and 6 short of its fore end, which buries the
        // joint. The centre line ends at x -73, z 204, across the boat's bow.
        Vector3[] path = [.. Mesh.Spread(0, 1, 25)
            .Select(t => new Vector3(QuayFace + 4 - 85 * t, 0, QuayFore - 6 + 45 * t - 25 * t * t))];
        (float Z, float Y)[] section = [(-5, -3), (-4.4f, .8f), (-4, 3.1f), (2, 3.1f), (2, 4.6f), (3.2f, 4.6f), (6, -3)];
        // Sections are shifted along the path but not turned to it, which serves because the mole
        // runs mostly across. The higher step of the section is the parapet on the forward side.
        mesh.Loft(Array.ConvertAll(path, centre => Array.ConvertAll(section, point => centre + new Vector3(0, point.Y, point.Z))),
            (bay, point) => (point == 0 ? Paints.Tarpaulin : Paints.Concrete) * (.9f + .15f * Weathering.Chance(bay)));
        var head = path[^1];
        mesh.Turn(Paints.Concrete, head, Vector3.UnitY, 16, (-3, 8.5f), (1, 7.8f), (4.7f, 7.4f));
        // Six rings make five bands, so the tower is white at both foot and top.
        mesh.Loft([.. Mesh.Spread(0, 1, 6)
            .Select(t => Outline.Circle(head + Vector3.UnitY * (4.7f + 14 * t), Vector3.UnitY, 2.7f - t, 16))],
            (band, _) => band % 2 == 0 ? Paints.White : Paints.Red);
        var gallery = head + Vector3.UnitY * 19.2f;
        mesh.Turn(Paints.White, gallery, Vector3.UnitY, 16, (-1, 1.7f), (-.2f, 2.6f), (0, 2.6f), (.01f, 1.3f), (.8f, 1.3f));
        mesh.Rail(Paints.Black, Outline.Circle(gallery, Vector3.UnitY, 2.5f, 12).Paced(2));
        mesh.Turn(Color.Hex(0xffe9a8), gallery, Vector3.UnitY, 8, (.8f, 1.2f), (2.5f, 1.2f));
        mesh.Turn(Paints.Green, gallery, Vector3.UnitY, 12, (2.5f, 1.5f), (3.3f, .9f), (3.7f, .12f), (4.8f, .03f));
        // The lamp's glass runs from .8 to 2.5 above the gallery, so 1.7 lies near its middle.
        return gallery + Vector3.UnitY * 1.7f;
    }
}
