namespace Simulation;

public sealed partial class World
{
    /// <summary>The tiles of the previous neighbourhood, while the next one is put together.</summary>
    private readonly List<SceneObject> sectorsCompare = [];

    /// <summary>The terrain tiles around the boat, each named after its sector.</summary>
    public List<SceneObject> Sectors { get; } = [];

    /// <summary>Keeps, builds and places the tiles of a sector and its neighbours, and drops all others.</summary>
    internal void SetSectorsNear(SectorData sector)
    {
        sectorsCompare.AddRange(Sectors);
        Sectors.Clear();
        CreateSectorNear(sector);
        foreach (int index in sector.Near)
            CreateSectorNear(Parameters.Map.Sectors[index]);
        foreach (var tile in sectorsCompare.Except(Sectors))
            tile.Destroy();
        sectorsCompare.Clear();
    }

    /// <summary>Puts the tiles already built where they lie on the map, after the origin was moved under them.</summary>
    internal void PlaceSectors()
    {
        foreach (var tile in Sectors)
        {
            if (Parameters.Map.GetSector(tile.Name) is { } sector)
                Place(tile, sector);
        }
    }

    private void Place(SceneObject tile, SectorData sector)
    {
        float scale = Parameters.Main.WorldScale;
        tile.LocalPosition = new Vector3(sector.X * scale - OffsetX, 0, sector.Z * scale - OffsetZ);
    }

    private SceneObject? GetSectorNear(SectorData sector) => sectorsCompare.Find(tile => tile.Name == sector.Name);

    private void CreateSectorNear(SectorData sector)
    {
        if (!sector.Collision)
            return;
        var tile = GetSectorNear(sector) ?? TerrainTile.Create(sector);
        if (tile == null)
        {
            Log.Write($"Sector not found: {sector.Name}");
            return;
        }
        Place(tile, sector);
        Sectors.Add(SectorsGroup.Add(tile));
    }
}
