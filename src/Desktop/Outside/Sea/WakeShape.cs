using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Strips of white water. A corner is x, the height at full speed, z, and the thickness of the foam.</summary>
internal sealed class WakeShape
{
    private const int Stations = 20;

    private readonly List<Vector4> corners = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<Vector4> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The bow wave and the wash along a hull's waterline, and the wake behind it.</summary>
    public static WakeShape Around(ModelPart hull)
    {
        var waterline = Waterline(hull);
        var shape = new WakeShape();
        if (waterline.Count == 0)
            return shape;
        float bow = waterline.Max(point => point.Z), stern = waterline.Min(point => point.Z);
        float halfBeam = waterline.Max(point => point.X), scale = MathF.Sqrt(halfBeam / 8);
        foreach (int side in new[] { -1, 1 })
        {
            shape.AddStrip(4, Stations, (across, along) =>
            {
                float aft = along * MathF.Sqrt(along), z = float.Lerp(bow + 0.3f, stern, aft);
                float hullSide = along == 0 ? 0 : waterline.MinBy(point => MathF.Abs(point.Z - z) - point.X * 0.3f).X;
                float bowWave = MathF.Exp(-aft * 9) * Noise.Ramp(-0.03f, 0.025f, aft), wash = 0.3f + 0.12f * MathF.Sin(aft * 19);
                float x = Math.Max(0, hullSide - 0.6f) + across * (0.3f + halfBeam * 1.5f * MathF.Sqrt(aft));
                float height = (bowWave * 3.6f + wash * 2) * scale * (1 - across) * (1 - across * 0.4f);
                float thickness = (0.56f + bowWave * 0.6f + wash * 0.5f) * (across == 0 ? 0.1f : 1 - across * across);
                return new Vector4(x * side, height, z, thickness);
            });
        }
        shape.AddTrail(stern + halfBeam, (bow - stern) * 2.6f, halfBeam * 0.9f, halfBeam * 2.4f,
            height: 0.9f * scale, foam: 1.05f, rows: 28);
        return shape;
    }

    /// <summary>The narrow track of bubbles behind a torpedo.</summary>
    public static WakeShape Bubbles()
    {
        var shape = new WakeShape();
        // The boat sees the track end on and from little above the swell, so it has to be broad and stand proud of the crests
        // all along to be seen at all; the bubbles spread and thin out as they rise.
        shape.AddStrip(4, 90, (across, along) =>
        {
            float side = across * 2 - 1, middle = 1 - side * side;
            float thickness = 1.5f * MathF.Sqrt(middle) * MathF.Pow(1 - along, 0.6f) * Noise.Ramp(0, 0.01f, along);
            float x = side * float.Lerp(1, 4, MathF.Sqrt(along));
            return new Vector4(x, 0.7f * middle * (1 - 0.6f * along), -300 * along, thickness);
        });
        return shape;
    }

    /// <summary>Where the starboard side meets the sea.</summary>
    private static List<Vector3> Waterline(ModelPart hull)
    {
        List<Vector3> points = [];
        for (int i = 0; i < hull.TriangleIndices; i++)
        {
            var from = hull.Vertices[hull.Indices[i]].Position;
            var to = hull.Vertices[hull.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            if (from is { Y: <= 0, X: >= 0 } && to.Y > 0)
                points.Add(Vector3.Lerp(from, to, from.Y / (from.Y - to.Y)));
        }
        return points;
    }

    private void AddTrail(float start, float length, float firstHalfWidth, float lastHalfWidth, float height, float foam, int rows) =>
        AddStrip(4, rows, (across, along) =>
        {
            float side = across * 2 - 1, middle = 1 - side * side, aft = along * MathF.Sqrt(along);
            float thickness = foam * MathF.Sqrt(middle) * MathF.Pow(1 - aft, 0.8f) * Noise.Ramp(0, 0.01f, aft);
            float x = side * float.Lerp(firstHalfWidth, lastHalfWidth, aft);
            return new Vector4(x, height * middle * (1 - aft), start - length * aft, thickness);
        });

    private void AddStrip(int columns, int rows, Func<float, float, Vector4> corner)
    {
        indices.AddRange(Geometry.GridIndices(columns, rows, corners.Count));
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                corners.Add(corner((float)column / columns, (float)row / rows));
        }
    }
}
