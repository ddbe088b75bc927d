namespace GameData;

/// <summary>The sea, divided into sectors.</summary>
public sealed class MapData
{
    /// <summary>The name of the asset that holds the whole chart.</summary>
    public string Object = "";

    public SectorData[] Sectors = [];

    /// <summary>The first sector that holds a point given in metres.</summary>
    public SectorData? GetSector(float x, float z) => Array.Find(Sectors, sector => sector.IsInside(x, z));

    public SectorData? GetSector(string name) => Array.Find(Sectors, sector => sector.Name == name);
}
