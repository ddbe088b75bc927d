namespace GameData;

/// <summary>What the lookouts call a ship.</summary>
public enum ShipNameType
{
    Escort,
    Merchant,
    SmallVessel,
}
