namespace GameData;

/// <summary>A ship and its place in a convoy.</summary>
public sealed class ConvoyShipData
{
    /// <summary>The position of its class in <see cref="ShipsData.Data"/>.</summary>
    public int ShipData;
    public string ShipName = "";

    // Hundreds of metres to starboard and astern of the convoy's centre
    public int PosX;
    public int PosZ;

    // The captain's difficulties at which the ship sails
    public bool Easy = true;
    public bool Medium = true;
    public bool Realistics = true;
}
