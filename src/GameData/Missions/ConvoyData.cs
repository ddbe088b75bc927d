namespace GameData;

/// <summary>Ships that sail together.</summary>
public sealed class ConvoyData
{
    public ConvoyShipData[] Ships = [];

    // Degrees and km/h; 0 leaves either to chance
    public int Course;
    public int Speed;

    public string Name = "";

    /// <summary>Set while the mission runs, when a wolfpack is after the convoy.</summary>
    public bool Wolfpack;

    public void Init() => Wolfpack = false;
}
