/*
 * Bakes soft shadow into vertex colours. For each of 64 directions Shade draws all triangles into
 * a grid of heights seen from there, then asks of each vertex whether anything stands above it.
 * The share of directions that reach a vertex, weighted by how squarely it faces them, scales its
 * colour. Lines neither cast nor receive shade.
 */
namespace Workshop.Bake.Models;

/// <summary>Darkens the corners that little of the sky reaches, by picturing the mesh's depth from all round.</summary>
internal static class AmbientShade
{
    private const int Views = 64;
    private const int Size = 512;
    private const float Darkest = .52f;

    public static void Shade(this Mesh mesh)
    {
        // The triangles must not be empty, since Aggregate without a seed throws on an empty
        // sequence.
        Vertex[] vertices = [.. mesh.Triangles];
        Vector3 least = vertices.Select(v => v.Position).Aggregate(Vector3.Min),
            most = vertices.Select(v => v.Position).Aggregate(Vector3.Max);
        // The cell comes from the box's diagonal, so the mesh fits the grid from any direction.
        // Positions stay between 1 and 511, and the lift of .9 below still falls inside the 512
        // cells.
        float cell = Vector3.Distance(least, most) / (Size - 2);
        var open = new float[vertices.Length];
        var all = new float[vertices.Length];
        var heights = new float[Size * Size];
        for (int view = 0; view < Views; view++)
        {
            Vector3 sky = Direction(view), u = Outline.Across(sky), v = Vector3.Cross(sky, u);
            Array.Fill(heights, float.MinValue);
            for (int i = 0; i < vertices.Length; i += 3)
                Draw(heights, Seen(vertices[i].Position), Seen(vertices[i + 1].Position), Seen(vertices[i + 2].Position));
            for (int i = 0; i < vertices.Length; i++)
            {
                // Directions behind the surface weigh nothing, so they count neither as open nor
                // as hidden.
                float weight = MathF.Max(0, Vector3.Dot(vertices[i].Normal, sky));
                var point = Seen(vertices[i].Position + vertices[i].Normal * cell * .9f);
                all[i] += weight;
                // Greater z is nearer the sky. The half cell of tolerance, with the lift along the
                // normal, keeps a surface from shading itself through the grid's coarseness.
                if (heights[(int)point.Y * Size + (int)point.X] < point.Z + .5f)
                    open[i] += weight;
            }

            Vector3 Seen(Vector3 point)
            {
                point = (point - (least + most) / 2) / cell;
                return new(Vector3.Dot(point, u) + Size / 2, Vector3.Dot(point, v) + Size / 2, Vector3.Dot(point, sky));
            }
        }
        // A wholly open vertex keeps its colour, a hidden one drops to .52 and a half open one to
        // .76.
        for (int i = 0; i < vertices.Length; i++)
            mesh.Triangles[i] = vertices[i] with { Color = vertices[i].Color * float.Lerp(Darkest, 1, open[i] / all[i]) };
    }

    /// <summary>Directions spread evenly over the sphere, along a spiral that turns by the golden angle.</summary>
    private static Vector3 Direction(int view)
    {
        // The half step keeps y within about .984 of zero, so no direction falls on a pole.
        float y = 1 - (view + .5f) * 2 / Views, radius = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(view * MathF.PI * (3 - MathF.Sqrt(5)));
        return new(radius * sin, y, radius * cos);
    }

    private static void Draw(float[] heights, Vector3 a, Vector3 b, Vector3 c)
    {
        float area = Edge(a, b, c.X, c.Y);
        // A triangle seen edge on covers no cells, and its tiny area would spoil the divisions
        // below.
        if (MathF.Abs(area) < 1e-4f)
            return;
        Vector3 least = Vector3.Min(a, Vector3.Min(b, c)), most = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = (int)least.Y; y <= most.Y; y++)
            for (int x = (int)least.X; x <= most.X; x++)
            {
                // Shares are taken at the cell's centre. Dividing by the signed area makes them
                // positive inside for either winding.
                float ofA = Edge(b, c, x + .5f, y + .5f) / area, ofB = Edge(c, a, x + .5f, y + .5f) / area, ofC = 1 - ofA - ofB;
                if (ofA >= 0 && ofB >= 0 && ofC >= 0)
                    heights[y * Size + x] = MathF.Max(heights[y * Size + x], ofA * a.Z + ofB * b.Z + ofC * c.Z);
            }

        static float Edge(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);
    }
}
