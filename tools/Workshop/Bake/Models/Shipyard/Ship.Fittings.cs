/*
 * Puts cargo gear, ventilators, boats, rafts, a catwalk, a winch and a sail on a ship by adding
 * shapes to her mesh. Many heights come from the deck at the fitting's own place, so they follow
 * her sheer. Pairs are built through Mesh.BothSides, whose 1 or -1 multiplies x. In a far mesh
 * small things are left out or become a plain spar.
 */
namespace Workshop.Bake.Models;

internal sealed partial class Ship
{
    /// <summary>Cargo hatches under tarpaulins.</summary>
    public void Hatches(float length, params float[] along)
    {
        foreach (float z in along)
        {
            float width = MathF.Min(hull.Beam * .42f, HalfBreadth(z));
            // Each corner takes the deck's height at its own z, so the hatch follows the sheer
            // instead of floating at one end.
            var plan = Array.ConvertAll(Outline.Rounded(new(0, 0, z), width, length, 0, 1), corner => corner with
            { Y = Deck(corner.Z) });
            // The ridge lies .6 m inside the plan all round, so width and length must both exceed
            // 1.2 m, or it would turn inside out.
            Vector3[] ridge = plan.Grown(-.6f).Raised(1.4f);
            mesh.Loft(mesh.Near ? [plan, plan.Raised(1), ridge] : [plan, ridge],
                (band, _) => band < 1 ? livery.Hull : Paints.Tarpaulin);
        }
    }

    /// <summary>Cases lashed on deck on both sides of a hatch.</summary>
    public void DeckCargo(float z) => Mesh.BothSides(side =>
    {
        // Chance gets its arguments in a different order for paint and for height, so the two vary
        // apart, yet each bake repeats them.
        foreach (float at in mesh.Near ? Mesh.Spread(z - 3.6f, z + 3.6f, 3) : [])
            mesh.Block(Color.Lerp(Paints.Planks, Paints.Green, Weathering.Chance(at, side)),
                new(side * hull.Beam * .33f, Deck(at), at),
                new(2.4f, 1.9f + Weathering.Chance(side, at), 3.2f));
    });

    /// <summary>A pair of cowl ventilators.</summary>
    public void Ventilators(float z, float x, float height, float? on = null) => Mesh.BothSides(side =>
    {
        float radius = .16f + height * .06f;
        Vector3 foot = new(side * x, on ?? Deck(z), z), neck = foot + Vector3.UnitY * (height - 2 * radius);
        if (!mesh.Near)
        {
            mesh.Spar(livery.Upperworks, foot, foot + Vector3.UnitY * height, radius, 1.6f);
            return;
        }
        // The bend tips the rings from upwards to forwards, 1.57 being a quarter turn in radians;
        // band 3 is the last lid, the dark mouth of the cowl.
        mesh.Loft(
            [Ring(foot, 0, 1), Ring(neck, 0, 1), Ring(neck + new Vector3(0, 1.2f, .3f) * radius, .9f, 1.45f),
                Ring(neck + new Vector3(0, 1.5f, 1.6f) * radius, 1.57f, 1.7f)],
            (band, _) => band == 3 ? Paints.Soot : livery.Upperworks);

        // The axes here have no x, so Outline.Circle starts each ring from the same reference and
        // the skin does not twist.
        Vector3[] Ring(Vector3 centre, float bend, float size) =>
            Outline.Circle(centre, new(0, MathF.Cos(bend), MathF.Sin(bend)), radius * size, 6);
    });

    /// <summary>A boat in davits on each side.</summary>
    public void Boats(float x, float on, float length, params float[] along) => Mesh.BothSides(side =>
    {
        // The boat is modelled 8 m long with its davits at x = -1.3, so the half turn to port
        // keeps them inboard, and a length of 6 scales it by .75.
        foreach (float z in along)
            mesh.At(new(side * x, on, z), side > 0 ? 0 : 180, mesh.Near ? Lifeboat : DistantLifeboat, length / 8);
    });

    /// <summary>Life rafts on skids, ready to slide overboard.</summary>
    public void Rafts(float z) => Mesh.BothSides(side =>
    {
        if (!mesh.Near)
            return;
        Vector3 low = new(side * HalfBreadth(z), Deck(z) + 1.3f, z), high = low + new Vector3(-side * 1.6f, 2.2f, 0);
        mesh.Loft(Paints.Planks * .75f, Outline.Rounded(low, .7f, 2.6f, 0, 1), Outline.Rounded(high, .7f, 2.6f, 0, 1));
        mesh.Spar(livery.Spars, high with { Y = Deck(z) }, high, .12f, 1);
    });

    /// <summary>A railed gangway above a tank deck, with the pipes under it and the tank lids beside it.</summary>
    public void Catwalk(float aft, float fore)
    {
        Vector3 from = new(0, hull.MainDeck(aft) + hull.IslandHeight, aft),
            to = new(0, hull.MainDeck(fore) + hull.IslandHeight, fore);
        mesh.Spar(livery.Upperworks, from, to, .4f, 1);
        // There is a post to every 6 m, rounded down: 40 m gives 6, and less than 6 m none.
        foreach (float t in mesh.Near ? Mesh.Spread(.08f, .92f, (int)((fore - aft) / 6)) : [])
        {
            var top = Vector3.Lerp(from, to, t);
            mesh.Block(livery.Upperworks, top with { Y = Deck(top.Z) }, new(1.4f, top.Y - Deck(top.Z), .3f));
            Mesh.BothSides(side =>
                mesh.Rod(livery.Hull, new(side * 5, Deck(top.Z), top.Z), new(side * 5, Deck(top.Z) + 1, top.Z), .9f));
        }
        Mesh.BothSides(side =>
        {
            mesh.Rail(livery.Upperworks,
                [.. Mesh.Spread(0, 1, 12).Select(t => Vector3.Lerp(from, to, t) + new Vector3(side * .5f, .3f, 0))]);
            if (mesh.Near)
                mesh.Spar(Paints.Black, from + new Vector3(side * 1.6f, -1.8f, 0), to + new Vector3(side * 1.6f, -1.8f, 0), .22f,
                    1);
        });
    }

    public void Winch(float z)
    {
        if (!mesh.Near)
            return;
        // A beam of 14 m or more gives the full size, and 7 m half of it.
        float size = MathF.Min(1, hull.Beam / 14);
        mesh.Turn(Paints.Black, new(0, Deck(z) + .6f * size, z), Vector3.UnitX, 5,
            (-1.5f * size, .7f * size), (-size, .4f * size), (size, .4f * size), (1.5f * size, .7f * size));
    }

    /// <summary>A fore-and-aft sail that keeps her head to the wind.</summary>
    public void RidingSail(float z, float on, float size)
    {
        Vector3 tack = new(0, on, z), clew = tack + new Vector3(.3f, .3f, -size), throat = tack + Vector3.UnitY * size * .75f;
        var peak = tack + new Vector3(.3f, size * 1.25f, -size * .6f);
        mesh.Sheet(Paints.Rust, tack, clew, peak, throat);
        mesh.Spar(livery.Spars, tack, clew, .08f);
        mesh.Spar(livery.Spars, throat, peak, .07f);
    }

    private void DistantLifeboat() => mesh.Spar(livery.Upperworks, new(0, 1.5f, -3.6f), new(0, 1.5f, 3.6f), .9f, 1);

    private void Lifeboat()
    {
        (float Z, float Half, float Sheer)[] frames = [(-4, 0, .35f), (-2.6f, .95f, .1f), (0, 1.25f, 0), (2.6f, .95f, .1f),
            (4, 0, .35f)];
        // Mirrored makes six points from these four; faces 2 and 3 run from gunwale to gunwale
        // over the top, hence the canvas. The end frames have no width, so their lids have no area
        // and Face drops them.
        mesh.Loft(
            Array.ConvertAll(frames, frame => Outline.Mirrored(
                new(0, .6f, frame.Z * .88f), new(frame.Half * .8f, 1, frame.Z * .95f), new(frame.Half, 1.8f + frame.Sheer, frame.Z),
                new(0, 2.15f, frame.Z))),
            (_, point) => point is 2 or 3 ? Paints.Canvas : Paints.White);
        Mesh.BothSides(end =>
        {
            mesh.Pipe(livery.Spars, .12f, 3, new(-1.3f, 0, end * 3), new(-1.3f, 2.7f, end * 3), new(0, 3.5f, end * 3));
            mesh.Line(Paints.Wire, new(0, 3.5f, end * 3), new(0, 2, end * 3));
        });
    }
}
