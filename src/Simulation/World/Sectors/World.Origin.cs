namespace Simulation;

public sealed partial class World
{
    /// <summary>How far the boat may stray from the scene's origin, and how far the origin then follows it.</summary>
    public const float OffsetCorrection = 5120;

    /// <summary>Where the scene's origin lies on the map, in metres east.</summary>
    public float OffsetX { get; private set; }

    /// <summary>Where the scene's origin lies on the map, in metres north.</summary>
    public float OffsetZ { get; private set; }

    /// <summary>The terrain tiles around the boat, each named after its sector.</summary>
    public List<SceneObject> Sectors { get; } = [];

    internal void SetOffset(float x, float z) => Scenery.Origin = new Vector2(OffsetX = x, OffsetZ = z);

    /// <summary>Moves all but the boat through the scene, and the origin the other way, so that nothing moves on the map.</summary>
    internal void Shift(Vector3 shift)
    {
        SetOffset(OffsetX - shift.X, OffsetZ - shift.Z);
        KelvaCalculated.LocalPosition += shift;
        ReadOnlySpan<SceneObject> groups = [ShipsGroup, BombsGroup, TorpedosGroup, SectorsGroup, AirplanesGroup, EffectsGroup];
        foreach (var group in groups)
        {
            for (int i = 0; i < group.Children.Count; i++)
            {
                if (group.Children[i] is Ship ship)
                    ship.UpdateWorldPosition(shift);
                else if (group.Children[i] is SceneObject other)
                    other.LocalPosition += shift;
            }
        }
    }

    /// <summary>Keeps, builds and places the tiles of a sector and its neighbours, and drops all others.</summary>
    internal void SetSectorsNear(SectorData sector)
    {
        var previous = Sectors.ToList();
        Sectors.Clear();
        CreateSectorNear(sector, previous);
        foreach (int index in sector.Near)
            CreateSectorNear(Parameters.Map.Sectors[index], previous);
        foreach (var tile in previous.Except(Sectors))
            tile.Destroy();
    }

    private void CreateSectorNear(SectorData sector, List<SceneObject> previous)
    {
        if (!sector.Collision)
            return;
        var tile = previous.Find(known => known.Name == sector.Name) ?? TerrainTile.Create(sector);
        if (tile == null)
        {
            Log.Write($"Sector not found: {sector.Name}");
            return;
        }
        float scale = Parameters.Main.WorldScale;
        tile.LocalPosition = new Vector3(sector.X * scale - OffsetX, 0, sector.Z * scale - OffsetZ);
        Sectors.Add(SectorsGroup.Add(tile));
    }
}
