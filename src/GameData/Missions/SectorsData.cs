namespace GameData;

/// <summary>A set of sectors, by name.</summary>
public sealed class SectorsData
{
    public string[] Names = [];

    public bool IsSector(string name) => Names.Contains(name);
}
