namespace Simulation;

/// <summary>
/// What stands in one sector besides water, in metres about its centre: the triggers of its land, its shallows and the
/// chart's rim, and the land itself, which is raised in the background when the world is first looked at.
/// </summary>
public sealed class TerrainTile : SceneObject, IStepped
{
    // The triggers reach into the next sector, so that a boat is in the next tile's shallows before it leaves these.
    private const float Overlap = 4 * Coasts.Lattice;

    private readonly Vector2 centre;
    private readonly List<MeshObject> patches = [];

    private TerrainTile(SectorData sector) : base(sector.Name)
    {
        centre = ChartGrid.Centre(sector);
        var square = new Square(centre, ChartGrid.SectorSize / 2 + Overlap);
        AddCoast(Tags.Terrain, square.Cut(Coasts.Instance.Land));
        AddCoast(Tags.Ground, square.Cut(Coasts.Instance.Shallows));
        AddRim();
        for (int i = 0; i < LandMesher.PatchCount; i++)
            patches.Add(Add(new MeshObject("Land") { LocalPosition = LandMesher.PatchCentre(i) }));
    }

    /// <summary>Finishes when the land has its meshes; null until the world has been looked at.</summary>
    public Task? Raising { get; private set; }

    /// <summary>The tile of a sector, or null when the chart has nothing there but open sea.</summary>
    public static TerrainTile? Create(SectorData sector) =>
        new TerrainTile(sector) is var tile && tile.Children.OfType<Trigger>().Any() ? tile : null;

    public void Step()
    {
        if (Raising == null && Scenery.IsShown)
            Raising = Task.Run(Raise);
    }

    private void Raise()
    {
        var mesher = new LandMesher(centre);
        for (int i = 0; i < patches.Count; i++)
            patches[i].Mesh = mesher.Patch(i);
    }

    private void AddCoast(string tag, List<List<Vector2>> rings)
    {
        if (rings.Count > 0)
            Add(new Trigger(tag, Layers.Coast, new Coastline(rings)));
    }

    private void AddRim()
    {
        var (column, row) = ChartGrid.Cell(centre);
        foreach (var (east, north) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0), (0, -1), (-1, 0)])
        {
            if (ChartGrid.Contains(column + east, row + north))
                continue;
            var beyond = new Vector3(east, 0, north) * ChartGrid.SectorSize;
            Add(new Trigger(Tags.WorldEdge, Layers.Coast, new Box(new Vector3(ChartGrid.SectorSize), beyond)));
        }
    }
}
