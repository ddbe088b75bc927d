/*
 * Turns a hull, a livery and a fitting-out callback into a near mesh, a far mesh and the places
 * recorded on the way. Build launches two ships, each with its own mesh and places; Plate lofts
 * the hull, FinishHull adds close detail to the near one, then the callback runs and weathering
 * comes last. Methods branch on mesh.Near, so one description serves both. Here z grows towards
 * the bow, y is height above the waterline, and the side argument is a sign that mirrors a point
 * across the centreline.
 */
namespace Workshop.Bake.Models;

/// <summary>A ship on the slip. Her description runs twice, for the near and for the far mesh.</summary>
internal sealed partial class Ship(Mesh mesh, Hull hull, Livery livery)
{
    /// <summary>
    /// The height at which the black strake ends: Section puts a point here, and the one below it
    /// lies at -.2.
    /// </summary>
    private const float BootTopping = .7f;

    private readonly List<Part> places = [];

    public Mesh Mesh => mesh;

    public static Part[] Build(Hull hull, Livery livery, Action<Ship> fitOut)
    {
        Ship near = Launch(new(near: true)), far = Launch(new(near: false));
        // The callback has recorded its places in both ships, so they are taken from one only;
        // adding the far ship's would list them twice.
        return [new("Near", near.Mesh), new("Far", far.Mesh), .. near.places];

        Ship Launch(Mesh mesh)
        {
            Ship ship = new(mesh, hull, livery);
            ship.Plate();
            if (mesh.Near)
                ship.FinishHull();
            fitOut(ship);
            // Weathering follows the callback so that it also reaches what the callback added. The
            // far mesh takes half the rust.
            mesh.Weather(livery.Rust * (mesh.Near ? 1 : .5f));
            return ship;
        }
    }

    public float Deck(float z) => hull.Deck(z);

    /// <summary>Paints panels from aft forwards, each beginning where a leaning edge meets the waterline.</summary>
    public void Camouflage(params (float From, float Lean, Color Paint)[] panels)
    {
        HashSet<Color> coats = [livery.Hull, livery.Upperworks];
        foreach (var (from, lean, paint) in panels)
        {
            // The plane holds z - lean * y = from, so with from 10 and lean .5 the edge stands at
            // z 12 at height 4. Earlier paints join the coats, which lets a later panel cover the
            // forward part of the one before; hence the order from aft.
            mesh.Overpaint(new(0, -lean, 1, -from), paint, coats);
            coats.Add(paint);
        }
    }

    /// <summary>Rows of portholes along the hull, at heights above the water.</summary>
    public void Portholes(params float[] heights) => Mesh.BothSides(side =>
    {
        // The far mesh gets none. Adding the main deck's height less the freeboard makes a row
        // follow the curve of the deck rather than the water.
        foreach (float y in mesh.Near ? heights : [])
            foreach (float z in Mesh.Spread(-hull.Length * .38f, hull.Length * .4f, (int)(hull.Length / 5)))
                Porthole(hull.Side(z, y + hull.MainDeck(z) - hull.Freeboard).On(side), Outwards(z, side));
    });

    private float HalfBreadth(float z) => hull.Side(z, hull.Deck(z)).X;

    /// <summary>The frames: closer together at the ends, and a pair at each break of the deck.</summary>
    private float[] Frames()
    {
        float end = hull.Length / 2;
        float[] breaks = [.. hull.Islands.SelectMany(island => new[] { island.Aft, island.Fore }).Where(z => MathF.Abs(z) < end)];
        // The sine pulls frames towards the ends, more strongly aft: t of -.5 becomes about -.68,
        // while .5 becomes about .60.
        var even = mesh.Near
            ? Mesh.Spread(-1, 1, 37).Select(t => float.Lerp(t, MathF.Sin(t * MathF.PI / 2), t < 0 ? .85f : .5f))
            : [-1, -.95f, -.72f, 0, .62f, .86f, 1];
        // A break at 20 drops the even frames from 19.2 to 20.8 and puts in 19.75 and 20.25, so
        // the step in the deck is only .5 long. The sort is needed because the pairs are appended
        // last.
        return [.. even.Select(t => t * end).Where(z => breaks.All(at => MathF.Abs(z - at) > .8f))
            .Concat(breaks.SelectMany(at => new[] { at - .25f, at + .25f })).Order()];
    }

    private void Plate()
    {
        float[] frames = Frames();
        Color[] strakes = mesh.Near
            ? [Paints.Antifouling, Paints.Antifouling, Paints.Antifouling, Paints.Black, livery.Hull, livery.Hull, livery.Hull,
                livery.Hull,
                livery.Hull, livery.Deck, livery.Deck]
            : [Paints.Antifouling, livery.Hull, livery.Deck];
        mesh.Loft(Array.ConvertAll(frames, Section), (frame, point) =>
        {
            // These two numbers are the end caps. They must return first, since frames[frame] or
            // frames[frame + 1] would be out of range.
            if (frame < 0 || frame == frames.Length - 1)
                return livery.Hull;
            // Points run up one side and down the other, so the index folds back: with 11 strakes,
            // point 18 gives strake 3, the black one.
            var paint = strakes[Math.Min(point, 2 * strakes.Length - 1 - point)];
            // Where the deck changes level its strip stands up as a bulkhead, so it is painted as
            // upperworks.
            bool atBreak = hull.IsRaised(frames[frame]) != hull.IsRaised(frames[frame + 1]);
            return atBreak && paint == livery.Deck ? livery.Upperworks : paint;
        });
    }

    /// <summary>
    /// One cross-section from keel to deck centre, mirrored. Sections of a mesh need the same
    /// number of points, one more per side than Plate has strakes: 12 for 11 near, 4 for 3 far. Add
    /// a point here and a paint there together.
    /// </summary>
    private Vector3[] Section(float z)
    {
        Vector3 bilge = hull.Side(z, -hull.Draught), keel = bilge with { X = 0 }, top = hull.Side(z, hull.Top(z));
        if (!mesh.Near)
            return Outline.Mirrored(keel, hull.Side(z, 0), top, top with { X = 0 });
        var deck = hull.Side(z, hull.Deck(z));
        return Outline.Mirrored([
            keel, bilge, hull.Side(z, -hull.Draught * .6f), hull.Side(z, -.2f),
            .. Mesh.Spread(BootTopping, hull.MainDeck(z) - .1f, 4).Select(y => hull.Side(z, y)),
            top, deck with { X = deck.X * .97f }, deck with { X = deck.X * .62f }, deck with { X = 0 }]);
    }

    private void FinishHull()
    {
        float end = hull.Length / 2, size = MathF.Min(1, hull.Beam / 14), post = hull.Side(-end, -hull.Draught * .6f).Z;
        mesh.Foil(Paints.Antifouling, Vector3.UnitX * .12f,
            (new(0, -hull.Draught, post - size), 3 * size),
                (new(0, hull.Stern == Stern.Counter ? 1 : 0, post + size * 2), 3 * size));
        mesh.Screw(Paints.Brass, new(0, -hull.Draught * .6f, post - .4f), hull.Draught * .36f, 4, .25f);
        Winch(end * .89f);
        Mesh.BothSides(side =>
        {
            float[] frames = Frames();
            // A rail spans two frames only if both are on the same level, so none slopes across a
            // break. On the main deck it appears only without a bulwark. Using Frames again keeps
            // rails on the plating's own corners.
            foreach (var (aft, fore) in frames.Zip(frames.Skip(1)))
                if (hull.IsRaised(aft) == hull.IsRaised(fore) && (hull.IsRaised(aft) || hull.Bulwark == 0))
                    mesh.Rail(livery.Spars, [hull.Side(aft, hull.Top(aft)).On(side), hull.Side(fore, hull.Top(fore)).On(side)]);
            // The first porthole is 2 from the island's after end and the last more than 1 from
            // its fore end, so an island 3 long has none.
            foreach (var (aft, fore) in hull.Islands)
                for (float z = MathF.Max(aft, -end * .9f) + 2; z < MathF.Min(fore, end * .86f) - 1; z += 3)
                    Porthole(hull.Side(z, hull.MainDeck(z) + hull.IslandHeight / 2).On(side), Outwards(z, side));
            float hawse = end * .93f, drop = hull.Deck(hawse) - 1.6f * size;
            Vector3 ring = Proud(hawse, drop, side), crown = Proud(hawse, drop - 1.7f * size, side);
            mesh.Spar(Paints.Soot, ring, crown, .22f * size, 1);
            mesh.Pipe(Paints.Soot, .2f * size, 4, crown + new Vector3(0, .7f, -.8f) * size, crown,
                crown + new Vector3(0, .7f, .8f) * size);
            Streak(hawse, drop - size, .5f * size, side);
            for (float z = -end * .7f; z < end * .8f; z += 2.3f)
                if (Weathering.Chance(z, side) < livery.Rust * .7f)
                    Streak(z, hull.MainDeck(z) - .1f, .08f + .2f * Weathering.Chance(side, z), side);
        });
    }

    /// <summary>
    /// Lifts a point .08 off the plating, so that what is drawn there does not coincide with the
    /// hull's surface.
    /// </summary>
    private Vector3 Proud(float z, float y, float side) => hull.Side(z, y).On(side) + Outwards(z, side) * .08f;

    /// <summary>
    /// The cross product of up with the hull's run over .4 of length is level, so flare is ignored.
    /// Where the side runs straight fore and aft it gives (1, 0, 0) before mirroring.
    /// </summary>
    private Vector3 Outwards(float z, float side) =>
        Vector3.Normalize(Vector3.Cross(Vector3.UnitY,
            hull.Side(z + .2f, hull.Freeboard) - hull.Side(z - .2f, hull.Freeboard))).On(side);

    /// <summary>Rust that has run down from a scupper or a hawse pipe.</summary>
    private void Streak(float z, float y, float width, float side) => mesh.Face(
        Color.Lerp(livery.Hull * .8f, Paints.Rust, .45f), Outwards(z, side),
        Proud(z - width, y, side), Proud(z + width, y, side), Proud(z, y * .6f * Weathering.Chance(z), side));

    private void Porthole(Vector3 centre, Vector3 facing) =>
        mesh.Face(Paints.Glass, facing, Outline.Circle(centre + facing * .08f, facing, .24f, 6));
}
