namespace Workshop.Bake.Models;

/// <summary>Rings of points for lofts, and ways to move them.</summary>
internal static class Outline
{
    public static Vector3 Across(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(Vector3.Normalize(axis).X) < .9f ? Vector3.UnitX : Vector3.UnitY));

    public static Vector3[] Circle(Vector3 centre, Vector3 axis, float radius, int sides, Vector3? start = null)
    {
        Vector3 u = start ?? Across(axis), v = Vector3.Cross(Vector3.Normalize(axis), u);
        return [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(turn => centre + radius * (u * turn.Cos + v * turn.Sin))];
    }

    public static Vector3[] Oval(Vector3 centre, float width, float length, int sides) =>
        Array.ConvertAll(Circle(Vector3.Zero, Vector3.UnitY, .5f, sides), point => centre + point * new Vector3(width, 0, length));

    /// <summary>A level rectangle with round corners, each of so many points.</summary>
    public static Vector3[] Rounded(Vector3 centre, float width, float length, float rounding, int points)
    {
        rounding = points == 1 ? 0 : MathF.Min(rounding, MathF.Min(width, length) * .49f);
        return [.. from corner in Enumerable.Range(0, 4)
                   from turn in Mesh.Spread(corner, corner + 1, points).Select(quarters => MathF.SinCos(quarters * MathF.PI / 2))
                   select centre + new Vector3(
                       (corner < 2 ? 1 : -1) * (width / 2 - rounding) + rounding * turn.Sin, 0,
                       (corner is 0 or 3 ? 1 : -1) * (length / 2 - rounding) + rounding * turn.Cos)];
    }

    /// <summary>A whole section from its starboard half.</summary>
    public static Vector3[] Mirrored(params Vector3[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where((point, i) => i > 0 && i < half.Length - 1).Select(point => point.On(-1))];

    /// <summary>The starboard point on a side: 1 for starboard, -1 for port.</summary>
    public static Vector3 On(this Vector3 point, float side) => point with { X = point.X * side };

    public static Vector3[] Raised(this Vector3[] ring, float height) =>
        Array.ConvertAll(ring, point => point + Vector3.UnitY * height);

    /// <summary>A level ring made wider and longer by a margin all round.</summary>
    public static Vector3[] Grown(this Vector3[] ring, float margin)
    {
        Vector3 least = ring.Aggregate(Vector3.Min), most = ring.Aggregate(Vector3.Max), centre = (least + most) / 2;
        var scale = new Vector3(1 + 2 * margin / (most.X - least.X), 1, 1 + 2 * margin / (most.Z - least.Z));
        return Array.ConvertAll(ring, point => centre + (point - centre) * scale);
    }

    /// <summary>The ring as a path back to its start, with no step longer than the given one.</summary>
    public static Vector3[] Paced(this Vector3[] ring, float step) =>
        [.. ring.SelectMany((from, i) =>
        {
            var to = ring[(i + 1) % ring.Length];
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / step));
            return Enumerable.Range(0, steps).Select(k => Vector3.Lerp(from, to, (float)k / steps));
        }), ring[0]];
}
