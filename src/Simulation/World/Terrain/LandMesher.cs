namespace Simulation;

/// <summary>
/// Meshes the land of one sector on the coasts' lattice, in square patches that can be culled one by one. In a cell that
/// the shore crosses, the ground ends on the shore's own points and drops from there into the sea.
/// </summary>
internal sealed class LandMesher
{
    public const int PatchCount = PatchesAcross * PatchesAcross;

    private const int PatchesAcross = 4;
    private const int Cells = ChartGrid.SectorSize / Coasts.Lattice;
    private const int PatchCells = Cells / PatchesAcross;
    private const float Half = ChartGrid.SectorSize / 2;
    private const float CliffFoot = -12;

    // Land further from the shore than this is hidden behind the hills in front of it.
    private const float Hinterland = 16 * Coasts.Lattice;

    private readonly Vector2 centre;
    private readonly Vector2[] shore;
    private readonly Dictionary<Vector2, Vector2> shoreBySide = [];

    // Metres from the shore for every node on land, null at sea.
    private readonly float?[,] inland = new float?[Cells + 1, Cells + 1];

    public LandMesher(Vector2 centre)
    {
        this.centre = centre;
        // The corners and seams of this cut are no shore, but they lie too far out to be taken for one.
        var land = new Square(centre, Half + Hinterland + Coasts.Lattice).Cut(Coasts.Instance.Land);
        shore = [.. land.SelectMany(ring => ring)];
        foreach (var point in shore)
            shoreBySide[MiddleOfSide(point)] = point;

        for (int y = 0; y <= Cells; y++)
        {
            float[] crossings = [.. Planar.Crossings(land, Node(0, y).Y)];
            for (int x = 0; x <= Cells; x++)
            {
                var node = Node(x, y);
                if (crossings.Count(crossing => crossing < node.X) % 2 == 1)
                    inland[x, y] = ToShore(node);
            }
        }
    }

    public static Vector3 PatchCentre(int index)
    {
        var (x, y) = FirstCell(index);
        var middle = Node(x + PatchCells / 2, y + PatchCells / 2);
        return new Vector3(middle.X, 0, middle.Y);
    }

    /// <summary>The land of one patch about the patch's centre, or null when none of it can be seen from the sea.</summary>
    public Mesh? Patch(int index)
    {
        var triangles = new List<Vector3>();
        var first = FirstCell(index);
        for (int y = first.Y; y < first.Y + PatchCells; y++)
        {
            for (int x = first.X; x < first.X + PatchCells; x++)
                AddCell([(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)], triangles);
        }
        if (triangles.Count == 0)
            return null;

        var numbers = triangles.Distinct().Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        var origin = PatchCentre(index);
        return new Mesh([.. numbers.Keys.Select(vertex => vertex - origin)], [.. triangles.Select(vertex => numbers[vertex])]);
    }

    private static (int X, int Y) FirstCell(int patch) => (patch % PatchesAcross * PatchCells, patch / PatchesAcross * PatchCells);

    private static Vector2 Node(int x, int y) => new Vector2(x, y) * Coasts.Lattice - new Vector2(Half);

    private static Vector2 MiddleOfSide(Vector2 point) =>
        (Vector2.Round(point / Coasts.Lattice, MidpointRounding.ToNegativeInfinity)
         + Vector2.Round(point / Coasts.Lattice, MidpointRounding.ToPositiveInfinity)) * Coasts.Lattice / 2;

    private float ToShore(Vector2 node)
    {
        float nearest = Hinterland * Hinterland;
        foreach (var point in shore)
            nearest = Math.Min(nearest, Vector2.DistanceSquared(node, point));
        return MathF.Sqrt(nearest);
    }

    private void AddCell((int X, int Y)[] corners, List<Vector3> triangles)
    {
        if (!corners.Any(corner => inland[corner.X, corner.Y] < Hinterland))
            return;

        var outline = new List<(Vector3 Point, bool OnShore)>();
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (inland[from.X, from.Y] is { } distance)
                outline.Add((Ground(Node(from.X, from.Y), distance), false));
            if (inland[from.X, from.Y].HasValue != inland[to.X, to.Y].HasValue)
                outline.Add((Ground(shoreBySide[(Node(from.X, from.Y) + Node(to.X, to.Y)) / 2], 0), true));
        }

        for (int i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            if (i > 0 && i < outline.Count - 1)
                triangles.AddRange(outline[0].Point, to.Point, from.Point);
            if (from.OnShore && to.OnShore)
            {
                var (fromFoot, toFoot) = (from.Point with { Y = CliffFoot }, to.Point with { Y = CliffFoot });
                triangles.AddRange(from.Point, to.Point, toFoot, from.Point, toFoot, fromFoot);
            }
        }
    }

    private Vector3 Ground(Vector2 point, float fromShore) => new(point.X, Relief.Height(centre + point, fromShore), point.Y);
}
