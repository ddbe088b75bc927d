namespace Workshop.Bake.Models;

/// <summary>Painted triangles and lines in the game's space: metres, bow +z, starboard +x, up +y.</summary>
/// <param name="near">Whether the mesh is for close quarters; a far one leaves out what is small and has fewer sides.</param>
internal sealed partial class Mesh(bool near = true)
{
    private const float LeastArea = 1e-8f;

    private Matrix4x4 placement = Matrix4x4.Identity;

    public bool Near => near;

    /// <summary>Three vertices to a triangle, so ordered that the cross product of its edges points outwards.</summary>
    public List<Vertex> Triangles { get; private set; } = [];

    /// <summary>Two vertices to a line.</summary>
    public List<Vertex> Lines { get; } = [];

    public static void BothSides(Action<float> build)
    {
        build(1);
        build(-1);
    }

    /// <summary>Evenly spaced values that include both ends.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, count == 1 ? .5f : i / (count - 1f)));

    /// <summary>Builds something about its own origin, and stands it at a place, turned by degrees to starboard.</summary>
    public void At(Vector3 place, float heading, Action build, float scale = 1)
    {
        var outer = placement;
        placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(heading))
            * Matrix4x4.CreateTranslation(place) * outer;
        build();
        placement = outer;
    }

    /// <summary>A flat convex polygon, seen from the side that it faces.</summary>
    public void Face(Color paint, Vector3 facing, params Vector3[] corners)
    {
        var normal = Area(corners);
        if (normal.Length() < LeastArea)
            return;
        if (Vector3.Dot(normal, facing) < 0)
            (normal, corners) = (-normal, [.. Enumerable.Reverse(corners)]);
        Fan(Triangles, [.. corners.Select(corner => Placed(corner, normal, paint))]);
    }

    /// <summary>A flat convex polygon, seen from both sides.</summary>
    public void Sheet(Color paint, params Vector3[] corners)
    {
        Face(paint, Area(corners), corners);
        Face(paint, -Area(corners), corners);
    }

    public void Line(Color paint, params Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
            Lines.AddRange(Placed(points[i - 1], Vector3.UnitY, paint), Placed(points[i], Vector3.UnitY, paint));
    }

    /// <summary>Changes every vertex of the triangles.</summary>
    public void Repaint(Func<Vertex, Color> paint) =>
        Triangles = Triangles.ConvertAll(vertex => vertex with { Color = paint(vertex) });

    /// <summary>
    /// Gives a new paint to what lies before a plane and wears one of the old ones, cutting triangles for a sharp edge.
    /// </summary>
    public void Overpaint(Plane edge, Color paint, ICollection<Color> old)
    {
        List<Vertex> result = [];
        foreach (var triangle in Triangles.Chunk(3))
        {
            if (!old.Contains(triangle[0].Color))
            {
                result.AddRange(triangle);
                continue;
            }
            Fan(result, [.. Clip(triangle, edge, 1).Select(vertex => vertex with { Color = paint })]);
            Fan(result, [.. Clip(triangle, edge, -1)]);
        }
        Triangles = result;
    }

    private static IEnumerable<Vertex> Clip(Vertex[] triangle, Plane edge, float side)
    {
        for (int i = 0; i < 3; i++)
        {
            Vertex from = triangle[i], to = triangle[(i + 1) % 3];
            float here = side * Plane.DotCoordinate(edge, from.Position), there = side * Plane.DotCoordinate(edge, to.Position);
            if (here >= 0)
                yield return from;
            if (here * there < 0)
                yield return Vertex.Lerp(from, to, here / (here - there));
        }
    }

    private static void Fan(List<Vertex> triangles, Vertex[] corners)
    {
        for (int i = 2; i < corners.Length; i++)
            if (Area([corners[0].Position, corners[i - 1].Position, corners[i].Position]).Length() > LeastArea)
                triangles.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>A polygon's normal, as long as the polygon is large.</summary>
    private static Vector3 Area(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    private Vertex Placed(Vector3 position, Vector3 normal, Color paint) =>
        new(Vector3.Transform(position, placement), Vector3.Normalize(Vector3.TransformNormal(normal, placement)), paint);
}
