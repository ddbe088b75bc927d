/*
 * Adds masts, stays, derricks and king posts to a ship. Mast returns its head, and a caller
 * collects these heads to hand to Stays. CargoMast and KingPosts work out heels and hanging points
 * and leave the booms to Derrick. The far mesh keeps the main lines but loses shrouds, yards and
 * derrick wires.
 */
namespace Workshop.Bake.Models;

internal sealed partial class Ship
{
    /// <summary>A pole mast with a yard and shrouds. Returns its head, to which stays can be led.</summary>
    public Vector3 Mast(float z, float height, float rake = 0, bool crowsNest = false)
    {
        Vector3 foot = new(0, Deck(z), z), rise = new(0, height, -rake * height), hounds = foot + rise * .64f,
            yard = foot + rise * .82f;
        float radius = .12f + height * .013f;
        // One thicker spar stands in for both sections of the mast at a distance; the head is the
        // same, so stays meet it in either mesh.
        if (!mesh.Near)
        {
            mesh.Spar(livery.Spars, foot, foot + rise, radius * 1.2f, .4f);
            return foot + rise;
        }
        mesh.Spar(livery.Spars, foot, hounds, radius, .8f);
        mesh.Spar(livery.Spars, hounds, foot + rise, radius * .55f);
        mesh.Block(livery.Spars, hounds, new(height * .15f, .25f, radius * 2.2f));
        mesh.Spar(livery.Spars, yard - Vector3.UnitX * height * .13f, yard + Vector3.UnitX * height * .13f, .08f, 1);
        if (crowsNest)
            mesh.Tub(livery.Spars, Paints.Soot, Outline.Oval(hounds + Vector3.UnitZ * .5f, 1.1f, 1.1f, 6), 1.4f);
        Mesh.BothSides(side =>
        {
            foreach (float at in new[] { z - 1, z - 2.6f })
                mesh.Line(Paints.Wire, hounds, hull.Side(at, hull.Top(at)).On(side));
        });
        return foot + rise;
    }

    /// <summary>Leads a stay from the stem over the mastheads, foremost first, down to the stern.</summary>
    public void Stays(params Vector3[] heads)
    {
        float end = hull.Length / 2;
        mesh.Line(Paints.Wire, new(0, hull.Top(end), end - .3f), heads[0]);
        // The wire sags by a tenth of the distance along the ship times t(1 - t): heads 40 apart
        // give 1 at the middle. With the heads in the wrong order the difference turns negative
        // and the wire bows upwards.
        foreach (var (from, to) in heads.Zip(heads.Skip(1)))
            mesh.Line(Paints.Wire, [.. Mesh.Spread(0, 1, mesh.Near ? 7 : 2)
                .Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * t * (1 - t) * (from.Z - to.Z) * .1f)]);
        // The last stay lands 1.3 times the head's height behind it, but at least 1 short of the
        // stern. With end 50, a head at z -20 and height 20 lands at -46; at height 30 it stops at
        // -49.
        float foot = MathF.Max(1 - end, heads[^1].Z - heads[^1].Y * 1.3f);
        mesh.Line(Paints.Wire, heads[^1], new(0, Deck(foot), foot));
    }

    /// <summary>A mast in its mast house, with derricks forward and aft.</summary>
    public Vector3 CargoMast(float z, float height, float reach, float rake = 0, float lift = .35f)
    {
        if (mesh.Near)
            mesh.Block(livery.Upperworks, new(0, Deck(z) - .2f, z), new(hull.Beam * .36f, 2.3f, 2.6f), .5f);
        // Four booms, two each way, with one of each pair at .3 of the lift. The .64 repeats the
        // share at which Mast puts its hounds, so change both together or the wires hang from thin
        // air.
        Mesh.BothSides(end => Mesh.BothSides(side => Derrick(
            new(side * hull.Beam * .1f, Deck(z) + 2.2f, z + end), end * reach, side > 0 ? lift : lift * .3f,
            new(0, Deck(z) + height * .64f, z - rake * height * .64f))));
        Mesh.BothSides(end => Winch(z + end * 2.6f));
        return Mast(z, height, rake);
    }

    /// <summary>A pair of posts joined at the head, each with a derrick that reaches forward, or aft if negative.</summary>
    public void KingPosts(float z, float height, float reach)
    {
        Vector3 foot = new(hull.Beam * .24f, Deck(z), z), head = foot + Vector3.UnitY * height;
        Mesh.BothSides(side =>
        {
            mesh.Spar(livery.Spars, foot.On(side), head.On(side), .45f, .8f);
            if (mesh.Near)
                mesh.Turn(livery.Spars, head.On(side), Vector3.UnitY, 6, (0, .6f), (.4f, .3f));
            Derrick(foot.On(side) + Vector3.UnitY * 2, reach, .4f, head.On(side));
        });
        mesh.Spar(livery.Spars, head - Vector3.UnitY, head.On(-1) - Vector3.UnitY, .3f, 1);
    }

    public void Derrick(Vector3 heel, float reach, float lift, Vector3 hungFrom)
    {
        // The boom swings outwards by .3 of the heel's offset and rises by lift for each unit of
        // reach, whichever way it points. Heel (2, 5, 10), reach -12 and lift .4 put the head at
        // (2.6, 9.8, -2).
        var head = heel + new Vector3(heel.X * .3f, MathF.Abs(reach) * lift, reach);
        if (!mesh.Near)
        {
            mesh.Line(livery.Spars * .7f, heel, head);
            return;
        }
        mesh.Spar(livery.Spars, heel, head, .1f + MathF.Abs(reach) * .01f, .7f);
        mesh.Line(Paints.Wire, hungFrom, head, head with { Y = Deck(head.Z) });
    }
}
