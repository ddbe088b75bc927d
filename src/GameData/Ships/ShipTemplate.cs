namespace GameData;

/// <summary>A hull: its model and its measures in metres.</summary>
public sealed class ShipTemplate
{
    public string Model = "";
    public float Length;
    public float Beam;

    /// <summary>Above the waterline.</summary>
    public float MastHeight;
}
