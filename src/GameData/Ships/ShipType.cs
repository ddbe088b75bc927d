namespace GameData;

/// <summary>Whether an enemy ship hunts or is hunted.</summary>
public enum ShipType
{
    Escort,
    Merchant,
}
