namespace GameData;

/// <summary>A rectangle of the chart.</summary>
public sealed class SectorData
{
    public string Name = "";

    // Centre and full size, in map units
    public float X;
    public float Z;
    public float SizeX;
    public float SizeZ;

    /// <summary>There is a coast or an edge of the world to run into here.</summary>
    public bool Collision;

    public bool Terrain;

    /// <summary>The parts of its model that are land, separated by "|".</summary>
    public string TerrainName = "";

    /// <summary>The positions of its neighbours in <see cref="MapData.Sectors"/>.</summary>
    public int[] Near = [];

    /// <summary>Whether a point given in metres lies in the sector or on its edge.</summary>
    public bool IsInside(float x, float z)
    {
        float scale = Parameters.Main.WorldScale;
        return x >= (X - SizeX / 2) * scale && x <= (X + SizeX / 2) * scale
            && z >= (Z - SizeZ / 2) * scale && z <= (Z + SizeZ / 2) * scale;
    }

    /// <summary>The first neighbour that holds a point given in metres.</summary>
    public SectorData? GetNear(float x, float z)
    {
        foreach (int index in Near)
        {
            var neighbour = Parameters.Map.Sectors[index];
            if (neighbour.IsInside(x, z))
                return neighbour;
        }
        return null;
    }

    public bool IsNear(int index) => Near.Contains(index);

    public bool IsNear(string name) => Near.Any(index => Parameters.Map.Sectors[index].Name == name);
}
