namespace GameData;

/// <summary>The sea, divided into sectors.</summary>
public sealed class MapData
{
    private ILookup<string, SectorData>? byName;

    /// <summary>The name of the asset that holds the whole chart.</summary>
    public string Object = "";

    public SectorData[] Sectors = [];

    /// <summary>The first sector that holds a point given in metres.</summary>
    public SectorData? GetSector(float x, float z) => Array.Find(Sectors, sector => sector.IsInside(x, z));

    public SectorData? GetSector(string name) => (byName ??= Sectors.ToLookup(sector => sector.Name))[name].FirstOrDefault();
}
