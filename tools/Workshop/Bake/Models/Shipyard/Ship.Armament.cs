/*
 * Arms a ship by adding guns, torpedo tubes, depth charges and towers to her mesh, at heights
 * taken from her deck or given by the caller. Bandstand builds a platform and leaves the gun
 * itself to Gun, which also notes in places where the firing gun stands. A far mesh gets simpler
 * shapes, and no gun pits or depth charges.
 */
namespace Workshop.Bake.Models;

internal sealed partial class Ship
{
    /// <summary>A gun that points towards the nearer end of the ship. The first one is the gun she fires.</summary>
    public void Gun(float z, float? on = null, bool shield = true, float size = 1)
    {
        Vector3 foot = new(0, on ?? Deck(z), z);
        // The first call adds the place and later ones find it there, so the order of calls
        // settles which gun fires. The mark lies at the pedestal's top, 1.7 m up before scaling.
        if (places.All(place => place.Name != "Gun"))
            places.Add(new("Gun", null, foot + Vector3.UnitY * 1.7f * size));
        // A gun at z = 0 counts as aft and points astern.
        mesh.At(foot, z > 0 ? 0 : 180, () =>
        {
            mesh.Spar(Paints.DarkGrey, new(0, 1.5f, -1.2f), new(0, 2.3f, 4.8f), .24f, .5f);
            int points = mesh.Near ? 3 : 1;
            if (shield)
                mesh.Loft(livery.Upperworks, Outline.Rounded(new(0, .3f, 0), 2.9f, 3.4f, .7f, points),
                    Outline.Rounded(new(0, 2.5f, -.45f), 2.5f, 2.5f, .6f, points));
            if (mesh.Near || !shield)
                mesh.Spar(Paints.DarkGrey, Vector3.Zero, new(0, 1.7f, 0), .7f);
        }, size);
    }

    /// <summary>A gun on a round platform above the deck.</summary>
    public void Bandstand(float z, float height, bool shield = false, float size = 1)
    {
        Vector3 floor = new(0, Deck(z) + height, z);
        mesh.Spar(livery.Upperworks, floor with { Y = Deck(z) - .2f }, floor, 1.5f * size, 1.2f);
        mesh.Tub(livery.Upperworks, livery.Deck, Outline.Oval(floor, 5.6f * size, 5.6f * size, mesh.Near ? 12 : 5), .7f);
        // The near tub has its floor .2 m above the outline, so a foot at .1 m is sunk into it and
        // leaves no gap.
        Gun(z, floor.Y + .1f, shield, size);
    }

    /// <summary>A light gun in a pit on each side.</summary>
    public void GunPits(float z, float x, float on) => Mesh.BothSides(side =>
    {
        if (!mesh.Near)
            return;
        Vector3 floor = new(side * x, on, z);
        mesh.Tub(livery.Upperworks, livery.Deck, Outline.Oval(floor, 2.6f, 2.6f, 8), 1.1f);
        mesh.Spar(Paints.Gunmetal, floor + Vector3.UnitY * .8f, floor + new Vector3(side, 2.6f, .6f), .14f, .4f);
    });

    public void TorpedoTubes(float z)
    {
        // Four tubes lie .73 m apart and are .72 m thick, so they all but touch; a far mesh has
        // one in the middle.
        foreach (float x in mesh.Near ? Mesh.Spread(-1.1f, 1.1f, 4) : [0])
            mesh.Rod(Paints.Grey, new(x, Deck(z) + 1.1f, z - 3.6f), new(x, Deck(z) + 1.1f, z + 3.6f), .36f, mesh.Near ? 6 : 3);
        if (mesh.Near)
            mesh.Block(livery.Upperworks, new(0, Deck(z), z - 1), new(2, 2.3f, 1.8f), .6f);
    }

    /// <summary>Two racks of depth charges at the stern, and a thrower on each quarter.</summary>
    public void DepthCharges() => Mesh.BothSides(side =>
    {
        if (!mesh.Near)
            return;
        // For a hull of 100 m the rack starts at z = -48.4 and the thrower stands at -35.4.
        float stern = 1.6f - hull.Length / 2, x = side * HalfBreadth(stern) * .5f, quarter = stern + hull.Length * .13f;
        Vector3[] rack = [.. Mesh.Spread(stern, stern + 4, 6).Select(z => new Vector3(x, Deck(z), z))];
        // Append leaves the rack itself as it was, so the thrower's charge gets no rails.
        foreach (var bed in rack.Append(new(side * (HalfBreadth(quarter) - .9f), Deck(quarter) + .5f, quarter)))
            mesh.Rod(Paints.Black, bed + new Vector3(-.4f, .55f, 0), bed + new Vector3(.4f, .55f, 0), .32f);
        Mesh.BothSides(edge => mesh.Rail(Paints.DarkGrey, Array.ConvertAll(rack, bed => bed + Vector3.UnitX * edge * .45f)));
    });

    /// <summary>A round tower on a pedestal: a director, a radar lantern or a searchlight.</summary>
    public void Lantern(float z, float on, float radius, float height)
    {
        if (mesh.Near)
            mesh.Turn(livery.Upperworks, new(0, on, z), Vector3.UnitY, 8,
                (0, radius * .6f), (height * .45f, radius * .6f), (height * .5f, radius), (height * .93f, radius),
                    (height, radius * .5f));
        else
            mesh.Spar(livery.Upperworks, new(0, on, z), new(0, on + height, z), radius, 1.2f);
    }
}
