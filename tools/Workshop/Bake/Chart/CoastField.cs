using GameData;

namespace Workshop.Bake;

/// <summary>How far inland (or, negative, out at sea) every node of the coast's lattice lies, and the contours of that.</summary>
internal sealed class CoastField
{
    private const float Reach = 9000;
    private const int Margin = 8;
    private const int Width = ChartGrid.Width / Coasts.Lattice + 2 * Margin + 1;
    private const int Height = ChartGrid.Height / Coasts.Lattice + 2 * Margin + 1;

    // The source runs straight for kilometres; coves and points of this size make a coast of it.
    private const float CoveDepth = 1100, CoveWidth = 2600;

    private static readonly Vector2 origin = ChartGrid.SouthWest - new Vector2(Margin * Coasts.Lattice);

    private readonly float[,] inland = new float[Width, Height];

    public CoastField(IEnumerable<Vector2[]> rings)
    {
        var crossings = Enumerable.Range(0, Height).Select(_ => new List<float>()).ToArray();
        ForEachNode((x, y) => inland[x, y] = Reach);
        foreach (var ring in rings)
        {
            for (int i = 0; i < ring.Length; i++)
                Survey(ToNodes(ring[i]), ToNodes(ring[(i + 1) % ring.Length]), crossings);
        }
        ForEachNode((x, y) =>
        {
            bool isLand = crossings[y].Count(crossing => crossing < x) % 2 == 1;
            float coves = (Noise.Fractal(ToChart(x, y) / CoveWidth, 2) - 0.5f) * CoveDepth;
            // Sea all round the lattice closes every contour.
            bool isRim = x is 0 or Width - 1 || y is 0 or Height - 1;
            inland[x, y] = isRim ? -Reach : (isLand ? inland[x, y] : -inland[x, y]) + coves;
        });
    }

    /// <summary>The values at the nodes within a square.</summary>
    public IEnumerable<float> Around(Vector2 centre, float halfSize)
    {
        var (min, max) = (ToNodes(centre - new Vector2(halfSize)), ToNodes(centre + new Vector2(halfSize)));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
                yield return inland[x, y];
        }
    }

    /// <summary>The rings round all that lies above a level, traced on every <paramref name="step"/>th line.</summary>
    public Vector2[][] Contour(float level, int step)
    {
        var next = new Dictionary<Vector2, Vector2>();
        for (int y = 0; y + step < Height; y += step)
        {
            for (int x = 0; x + step < Width; x += step)
                Link([(x, y), (x + step, y), (x + step, y + step), (x, y + step)], level, next);
        }

        var rings = new List<Vector2[]>();
        foreach (var start in next.Keys.ToArray())
        {
            var ring = new List<Vector2>();
            for (var point = start; next.Remove(point, out var following); point = following)
                ring.Add(point);
            if (ring.Count > 0)
                rings.Add([.. ring]);
        }
        return [.. rings];
    }

    private static Vector2 ToNodes(Vector2 point) => (point - origin) / Coasts.Lattice;

    private static Vector2 ToChart(int x, int y) => origin + new Vector2(x, y) * Coasts.Lattice;

    private static void ForEachNode(Action<int, int> visit) => Parallel.For(0, Height, y =>
    {
        for (int x = 0; x < Width; x++)
            visit(x, y);
    });

    /// <summary>Notes one stretch of the source: where it crosses each row, and how near it comes to each node.</summary>
    private void Survey(Vector2 from, Vector2 to, List<float>[] crossings)
    {
        var reach = new Vector2(Reach / Coasts.Lattice);
        var min = Vector2.Max(Vector2.Min(from, to) - reach, Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + reach, new Vector2(Width - 1, Height - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            if (from.Y > y != to.Y > y)
                crossings[y].Add(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
            for (int x = (int)min.X; x <= max.X; x++)
                inland[x, y] = Math.Min(inland[x, y], Planar.Distance(new Vector2(x, y), from, to) * Coasts.Lattice);
        }
    }

    /// <summary>
    /// Going round a cell counter-clockwise, joins each point where the land ends to the next where it begins again.
    /// Two opposite corners of land are thereby joined, so the land within a cell is always one convex piece.
    /// </summary>
    private void Link(ReadOnlySpan<(int X, int Y)> corners, float level, Dictionary<Vector2, Vector2> next)
    {
        for (int i = 0; i < 4; i++)
        {
            if (!IsAbove(corners[i]) || IsAbove(corners[(i + 1) % 4]))
                continue;
            int last = i + 1;
            while (!IsAbove(corners[(last + 1) % 4]))
                last++;
            next[Crossing(corners[i], corners[(i + 1) % 4])] = Crossing(corners[(last + 1) % 4], corners[last % 4]);
        }

        bool IsAbove((int X, int Y) node) => inland[node.X, node.Y] > level;

        Vector2 Crossing((int X, int Y) above, (int X, int Y) below)
        {
            var (from, to) = (ToChart(above.X, above.Y), ToChart(below.X, below.Y));
            float share = (inland[above.X, above.Y] - level) / (inland[above.X, above.Y] - inland[below.X, below.Y]);
            float length = Vector2.Distance(from, to), grains = length / Coasts.Grain;
            return from + (to - from) / length * Coasts.Grain * Math.Clamp(MathF.Round(share * grains), 1, grains - 1);
        }
    }
}
