namespace GameData;

/// <summary>Geometry on the flat of the chart.</summary>
public static class Planar
{
    /// <summary>From a point to the nearest point of a stretch.</summary>
    public static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var (offset, along) = (point - from, to - from);
        float share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
        return (offset - along * share).Length();
    }

    /// <summary>Whether a point lies within closed rings, of which one inside another is a hole.</summary>
    public static bool Encloses(IEnumerable<IReadOnlyList<Vector2>> rings, Vector2 point) =>
        Crossings(rings, point.Y).Count(x => x < point.X) % 2 == 1;

    /// <summary>Where closed rings cross a line that runs east and west.</summary>
    public static IEnumerable<float> Crossings(IEnumerable<IReadOnlyList<Vector2>> rings, float north)
    {
        foreach (var ring in rings)
        {
            var from = ring[^1];
            foreach (var to in ring)
            {
                if (from.Y > north != to.Y > north)
                    yield return from.X + (to.X - from.X) * (north - from.Y) / (to.Y - from.Y);
                from = to;
            }
        }
    }
}
