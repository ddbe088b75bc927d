/*
 * Keeps a small text copy of the coastline and reads it back as rings of longitude and latitude.
 * CutFrom decodes the world's rings from TopoJSON, clips each to a rectangle and overwrites the
 * text file; Read parses that file and needs nothing else. Rings are closed by implication: the
 * last point joins the first without being repeated.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Workshop.Bake;

/// <summary>
/// Natural Earth's coastline, cut down to the charted waters and kept beside this recipe: one ring to a line, its points
/// as "longitude,latitude".
/// </summary>
internal static class CoastSource
{
    /// <summary>
    /// Limits in degrees, west and south of zero being negative.
    /// </summary>
    private const float West = -26, East = 16, South = 41, North = 64.5f;

    /// <summary>
    /// This name hides the File class, hence System.IO.File in full elsewhere here.
    /// </summary>
    private static string File => Path.Combine(BakeCommand.Checkout, "tools/Workshop/Bake/Chart/coast.txt");

    /// <summary>
    /// Nothing is read until the result is enumerated, and each enumeration reads the file again.
    /// </summary>
    public static IEnumerable<Vector2[]> Read() =>
        from line in System.IO.File.ReadLines(File)
        where !line.StartsWith('#')
        select line.Split(' ').Select(ParsePoint).ToArray();

    /// <summary>Cuts the source anew from "land-10m.json" of the npm package world-atlas.</summary>
    public static void CutFrom(string topoJson)
    {
        // A ring wholly outside is cut to nothing, and fewer than three points enclose no area.
        var rings = WorldRings(JsonNode.Parse(System.IO.File.ReadAllText(topoJson))!).Select(Cut).Where(ring => ring.Count > 2);
        // Three decimals are about 110 m of latitude. The invariant culture keeps the decimal
        // point from becoming a comma, which here parts the coordinates.
        var lines = rings.Select(ring => string.Join(' ', ring.Select(p => FormattableString.Invariant($"{p.X:0.###},{p.Y:0.###}"))));
        System.IO.File.WriteAllLines(File,
            lines.Prepend("# Land at 1:10m from Natural Earth (public domain), by way of world-atlas 2.0.2"));
    }

    private static Vector2 ParsePoint(string text)
    {
        string[] parts = text.Split(',');
        return new Vector2(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    private static IEnumerable<List<Vector2>> WorldRings(JsonNode topology)
    {
        var (scale, origin) = (Pair(topology["transform"]!["scale"]), Pair(topology["transform"]!["translate"]));
        var arcs = topology["arcs"]!.AsArray();
        // Three levels are unwrapped: polygons, their rings, and each ring's arc numbers. An arc
        // starts where the one before it ended, so its first point is skipped: A B C and C D A
        // give B C D A.
        return from geometry in topology["objects"]!["land"]!["geometries"]!.AsArray()
               from polygon in geometry!["arcs"]!.AsArray()
               from ring in polygon!.AsArray()
               select ring!.AsArray().SelectMany(index => Arc((int)index!).Skip(1)).ToList();

        IEnumerable<Vector2> Arc(int index)
        {
            // A negative number means an arc walked backwards, stored as its complement: -1 is arc
            // 0, -2 is arc 1.
            if (index < 0)
                return Arc(~index).Reverse();
            // Points are stored as steps from the one before: (5,5), (1,-2) means (5,5), (6,3),
            // before scale and origin. ToList runs this sum just once; a second pass would start
            // from the last total.
            var sum = Vector2.Zero;
            return arcs[index]!.AsArray().Select(step => (sum += Pair(step)) * scale + origin).ToList();
        }
    }

    private static Vector2 Pair(JsonNode? pair) => new((float)pair![0]!, (float)pair[1]!);

    private static List<Vector2> Cut(List<Vector2> ring)
    {
        ring = Cut(Cut(ring, p => p.Y - South), p => North - p.Y);
        return Cut(Cut(ring, p => p.X - West), p => East - p.X);
    }

    /// <summary>
    /// Clips against one straight limit, where zero or more counts as inside. A ring that leaves
    /// and comes back stays one ring, joined along the limit.
    /// </summary>
    private static List<Vector2> Cut(List<Vector2> ring, Func<Vector2, float> inside)
    {
        var kept = new List<Vector2>();
        for (int i = 0; i < ring.Count; i++)
        {
            var (from, to) = (ring[i], ring[(i + 1) % ring.Count]);
            var (a, b) = (inside(from), inside(to));
            if (a >= 0)
                kept.Add(from);
            // The signs differ, so the divisor is never zero. With a = 2 and b = -6 the crossing
            // lies at 2/8, a quarter of the way.
            if (a >= 0 != b >= 0)
                kept.Add(Vector2.Lerp(from, to, a / (a - b)));
        }
        return kept;
    }
}
