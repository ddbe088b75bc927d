namespace Platform.Triggers;

/// <summary>Whatever lies within closed rings of (x, z) points, or within a margin of them, at any height.</summary>
public sealed class Coastline : Shape
{
    private const int EdgesPerStretch = 16;

    private readonly Stretch[] stretches;
    private readonly float margin;

    /// <param name="rings">Outlines whose last point joins the first. A ring inside another is a hole in it.</param>
    /// <param name="margin">How far the shape reaches beyond the outlines, in the units of their points.</param>
    public Coastline(IEnumerable<IReadOnlyList<Vector2>> rings, float margin = 0)
    {
        this.margin = margin;
        stretches = [.. rings.Where(ring => ring.Count > 2).SelectMany(Cut)];
    }

    internal override float Distance(Vector3 point, Vector3 scale, float turn)
    {
        var place = new Vector2(point.X / scale.X, point.Z / scale.Z);
        float nearestSquared = float.MaxValue;
        bool inside = false;
        foreach (var stretch in stretches)
        {
            if (place.Y >= stretch.Min.Y && place.Y <= stretch.Max.Y && place.X <= stretch.Max.X)
                inside ^= CrossesOddly(stretch.Points, place);
            // A point of each stretch, so that most boxes are seen at once to lie further than the shore.
            nearestSquared = MathF.Min(nearestSquared, Vector2.DistanceSquared(place, stretch.Points[0]));
        }
        if (inside)
            return 0;

        // Only a stretch whose box is nearer than the nearest point yet found can hold a nearer one.
        foreach (var stretch in stretches)
        {
            if (Vector2.DistanceSquared(place, Vector2.Clamp(place, stretch.Min, stretch.Max)) < nearestSquared)
                nearestSquared = MathF.Min(nearestSquared, DistanceSquared(stretch.Points, place));
        }
        return (MathF.Sqrt(nearestSquared) - margin) * MathF.Abs(scale.X);
    }

    private static IEnumerable<Stretch> Cut(IReadOnlyList<Vector2> ring)
    {
        Vector2[] closed = [.. ring, ring[0]];
        for (int first = 0; first < ring.Count; first += EdgesPerStretch)
        {
            var points = closed[first..Math.Min(first + EdgesPerStretch + 1, closed.Length)];
            yield return new Stretch(points, points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
    }

    /// <summary>Whether a line due east from the place crosses the edges an odd number of times.</summary>
    private static bool CrossesOddly(Vector2[] points, Vector2 place)
    {
        bool odd = false;
        for (int i = 1; i < points.Length; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            odd ^= a.Y > place.Y != b.Y > place.Y && place.X < a.X + (place.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }
        return odd;
    }

    private static float DistanceSquared(Vector2[] points, Vector2 place)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            var (edge, offset) = (points[i] - points[i - 1], place - points[i - 1]);
            float along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
        }
        return nearest;
    }

    private readonly record struct Stretch(Vector2[] Points, Vector2 Min, Vector2 Max);
}
