namespace GameData;

/// <summary>A square of the chart whose sides lie on lines of the coasts' lattice, so that outlines have points on them.</summary>
public readonly record struct Square(Vector2 Centre, float HalfSize)
{
    private const int Sides = 4;

    public bool Contains(Vector2 point) => Math.Abs(point.X - Centre.X) < HalfSize && Math.Abs(point.Y - Centre.Y) < HalfSize;

    /// <summary>The part of an area that lies in the square, as rings about the square's centre.</summary>
    public List<List<Vector2>> Cut(Vector2[][] area)
    {
        List<List<Vector2>> rings = [], runs = [];
        foreach (var ring in area)
            Gather(ring, rings, runs);

        if (runs.Count == 0 && Planar.Encloses(area, Centre + Corner(0) + new Vector2(Coasts.Grain / 10f)))
            rings.Add([Corner(0), Corner(1), Corner(2), Corner(3)]);
        while (runs.Count > 0)
            rings.Add(Close(runs));
        return rings;
    }

    /// <summary>Sorts what a ring has inside the square into whole rings and runs from rim to rim.</summary>
    private void Gather(Vector2[] ring, List<List<Vector2>> rings, List<List<Vector2>> runs)
    {
        int outside = 0;
        while (outside < ring.Length && Contains(ring[outside]))
            outside++;

        List<Vector2>? run = null;
        for (int i = outside; i < outside + ring.Length; i++)
        {
            var (from, to) = (ring[i % ring.Length], ring[(i + 1) % ring.Length]);
            if (!Contains((from + to) / 2))
            {
                run = null;
                continue;
            }
            if (run == null)
                (outside == ring.Length ? rings : runs).Add(run = [from - Centre]);
            run.Add(to - Centre);
        }
    }

    /// <summary>Takes runs from the list and joins them counter-clockwise along the rim until the ring is closed.</summary>
    private List<Vector2> Close(List<List<Vector2>> runs)
    {
        var (square, first) = (this, runs[0]);
        List<Vector2> ring = [.. first];
        while (true)
        {
            float left = RimPlace(ring[^1]);
            var next = runs.MinBy(Ahead)!;
            for (int corner = (int)left + 1; corner < left + Ahead(next); corner++)
                ring.Add(Corner(corner % Sides));
            runs.Remove(next);
            if (next == first)
                return ring;
            ring.AddRange(next);

            float Ahead(List<Vector2> run) => (square.RimPlace(run[0]) - left + Sides) % Sides;
        }
    }

    /// <summary>How many sides round from the south-west corner a point of the rim lies.</summary>
    private float RimPlace(Vector2 point)
    {
        var share = (point / HalfSize + Vector2.One) / 2;
        return share.Y == 0 ? share.X : share.X == 1 ? 1 + share.Y : share.Y == 1 ? 3 - share.X : 4 - share.Y;
    }

    private Vector2 Corner(int index) => new Vector2(index is 1 or 2 ? 1 : -1, index < 2 ? -1 : 1) * HalfSize;
}
