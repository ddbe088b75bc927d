using System.Text.Json.Serialization;

namespace GameData;

/// <summary>Sectors in which a convoy appears when the boat first enters one of them.</summary>
public sealed class SectorsConvoysData
{
    public SectorsData Sectors = new();

    /// <summary>The numbers of the convoys to draw from, separated by commas.</summary>
    public string Convoys = "";

    /// <summary>Of all the days' big groups, only the first one reached brings its convoy.</summary>
    public bool Big;

    public string Code = "";

    [JsonIgnore] public bool Reached;

    public void Init() => Reached = false;
}
