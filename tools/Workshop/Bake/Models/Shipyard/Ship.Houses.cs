/*
 * Builds a ship's superstructure: deckhouses, promenades, bridges and funnels. House, Promenade
 * and Bridge return the height of their roof, so a caller can stack levels by passing it on as the
 * next base. They take a flat outline from Plan, raise copies of it and loft a skin through those
 * rings. When mesh.Near is false they draw simpler shapes but return the same height. Funnel also
 * records in places where its smoke leaves.
 */
namespace Workshop.Bake.Models;

internal sealed partial class Ship
{
    private const float Storey = 2.5f;

    /// <summary>A deckhouse with portholes and a railed roof, on the deck or at a height. Returns the height of its roof.</summary>
    public float House(float aft, float fore, float width, float? on = null, float height = Storey, float rounding = 1.2f)
    {
        float middle = (aft + fore) / 2, floor = on ?? Deck(middle), roof = floor + height;
        // Without a given height the walls start .1 below the lowest of the deck at both ends and
        // the middle, so a curving deck leaves no gap under them. The subtraction belongs to the
        // right side of ??, so a given height is used exactly.
        float foot = on ?? MathF.Min(floor, MathF.Min(Deck(aft), Deck(fore))) - .1f;
        var plan = Plan(aft, fore, width, rounding);
        if (!mesh.Near)
        {
            mesh.Loft([plan.Raised(foot), plan.Raised(roof)], (band, _) => band == 1 ? livery.Deck : livery.Upperworks);
            return roof;
        }
        mesh.Loft([plan.Raised(foot), plan.Raised(roof)], (_, _) => livery.Upperworks, lids: false);
        Roof(plan.Grown(.3f), roof);
        Mesh.BothSides(side =>
        {
            // A house 12 long with rounding 1.2 asks for (int)(9.6 / 2.2) = 4 portholes a side,
            // kept .6 clear of the rounded corners.
            foreach (float z in Mesh.Spread(aft + rounding + .6f, fore - rounding - .6f, (int)((fore - aft - 2 * rounding) / 2.2f)))
                Porthole(new(side * width / 2, roof - 1, z), Vector3.UnitX * side);
            foreach (float x in Mesh.Spread(rounding + .5f - width / 2, width / 2 - rounding - .5f,
                (int)((width - 2 * rounding) / 2)))
                Porthole(new(x, roof - 1, side > 0 ? fore : aft), Vector3.UnitZ * side);
        });
        return roof;
    }

    /// <summary>A deck with an open walk along each side, shaded by the deck above. Returns the height of its roof.</summary>
    public float Promenade(float aft, float fore, float width, float? on = null)
    {
        float floor = on ?? Deck((aft + fore) / 2);
        if (!mesh.Near)
        {
            var block = Plan(aft, fore, width, 0).Raised(floor);
            // The far mesh has no walk: band 1, from 1.2 to 2.1 above the floor, is darkened to
            // suggest its shadow.
            mesh.Loft([block.Raised(-.3f), block.Raised(1.2f), block.Raised(2.1f), block.Raised(Storey)],
                (band, _) => livery.Upperworks * (band == 1 ? .65f : 1));
            return floor + Storey;
        }
        Vector3[] plan = Plan(aft, fore, width, 2), cabins = Plan(aft + 1.5f, fore + .2f, width - 3, 1);
        mesh.Tub(livery.Upperworks, livery.Deck, plan.Raised(floor - .3f), 1.35f);
        mesh.Loft([cabins.Raised(floor), cabins.Raised(floor + Storey)],
            (_, point) => livery.Upperworks * (point is >= 2 and <= 8 ? .7f : 1), lids: false);
        foreach (var post in plan.Grown(-.05f).Paced(2.8f).Skip(1))
        {
            // Posts are flat panels .4 wide. Near the flanks they run fore and aft, elsewhere
            // athwart; at width 12 the change comes 5 from the centreline.
            var along = MathF.Abs(post.X) > width / 2 - 1 ? Vector3.UnitZ * .2f : Vector3.UnitX * .2f;
            Vector3 foot = post with { Y = floor + 1 }, head = post with { Y = floor + Storey };
            mesh.Face(livery.Upperworks, post - new Vector3(0, 0, (aft + fore) / 2), foot - along, foot + along, head + along,
                head - along);
        }
        Roof(plan, floor + Storey);
        return floor + Storey;
    }

    /// <summary>A glazed wheelhouse between open wings, with a compass platform on top. Returns the height of that.</summary>
    public float Bridge(float fore, float on, float width, float span, float length = 4.5f, Color? paint = null)
    {
        var wall = paint ?? livery.Upperworks;
        // The outline is lifted to the base here, so the heights added to it below count from
        // there.
        var plan = Plan(fore - length, fore, width, .9f).Raised(on);
        mesh.Tub(wall, livery.Deck, Plan(fore - length * .6f, fore + .35f, span, .6f).Raised(on - .1f), 1.25f);
        if (!mesh.Near)
        {
            mesh.Loft([plan, plan.Raised(1.35f), plan.Raised(2.1f), plan.Grown(-.2f).Raised(Storey + .8f)],
                (band, _) => band == 1 ? Color.Lerp(wall, Paints.Glass, .7f) : wall);
            return on + Storey;
        }
        Vector3[] eaves = plan.Grown(.3f);
        mesh.Loft(
            [plan, plan.Raised(1.35f), plan.Raised(2.1f), eaves.Raised(2.2f), eaves.Raised(Storey)],
            (band, point) => band == 1 && point is not (>= 3 and <= 7) ? Paints.Glass : wall);
        // The three-sided mullions overlap the window band by .05 at top and bottom, and their
        // centres stand .02 outside the wall.
        foreach (var mullion in plan.Grown(.02f).Paced(1.1f).Skip(1))
            mesh.Loft([.. new[] { 1.3f, 2.15f }.Select(y => Outline.Oval(mullion + Vector3.UnitY * y, .24f, .24f, 3))],
                (_, _) => wall, false);
        mesh.Tub(Paints.Canvas, livery.Deck, plan.Grown(-.4f).Raised(Storey), .9f);
        mesh.Rod(Paints.Brass, new(0, on + Storey, fore - length / 2), new(0, on + Storey + 1.5f, fore - length / 2), .25f, 5);
        return on + Storey;
    }

    public void Funnel(float z, float on, float height, float width, float length, float rake = 0, Color? paint = null,
        Color? band = null)
    {
        Color body = paint ?? livery.Upperworks;
        Vector3 foot = new(0, on - .3f, z), rise = new(0, height, -rake * height);
        // The number is one more than the Smoke places already recorded, so a second funnel gives
        // Smoke2.
        places.Add(new($"Smoke{places.Count(place => place.Name.StartsWith("Smoke", StringComparison.Ordinal)) + 1}", null,
            foot + rise));
        // The loft numbers its lower lid -1, hence ring + 1 below. The far mesh drops the last
        // ring and the lids, so it uses entries 1 to 3: body, band and black.
        Color[] paints = [body, body, band ?? body, Paints.Black, Paints.Soot, Paints.Soot];
        Vector3[][] rings = [Ring(0), Ring(.66f), Ring(.85f), Ring(1), Ring(.93f).Grown(-.2f)];
        mesh.Loft(mesh.Near ? rings : rings[..^1], (ring, _) => paints[ring + 1], lids: mesh.Near);
        if (!mesh.Near)
            return;
        Mesh.BothSides(side =>
        {
            var pipe = foot + Vector3.UnitZ * side * (length / 2 + .25f);
            mesh.Spar(body, pipe, pipe + rise * (side > 0 ? .8f : 1.02f), .14f, 1);
            Mesh.BothSides(end => mesh.Line(Paints.Wire, foot + rise * .7f, foot + new Vector3(side * width, 0, end * length)));
        });

        // Rings lie level at the foot and tilt as they climb, until the top one is square to the
        // raked axis. With rake .1, a point 2 forward of the centre is lifted .2 at the top and
        // not at all at the foot.
        Vector3[] Ring(float share) => Array.ConvertAll(
            Outline.Oval(Vector3.Zero, width, length, mesh.Near ? 14 : 6),
            point => foot + rise * share + point + Vector3.UnitY * point.Z * rake * share);
    }

    private Vector3[] Plan(float aft, float fore, float width, float rounding) =>
        Outline.Rounded(new(0, 0, (aft + fore) / 2), width, fore - aft, rounding, mesh.Near ? 3 : 1);

    private void Roof(Vector3[] plan, float height)
    {
        mesh.Loft([plan.Raised(height - .3f), plan.Raised(height)], (band, _) => band == 1 ? livery.Deck : livery.Upperworks);
        mesh.Rail(livery.Upperworks, plan.Paced(3).Raised(height));
    }
}
