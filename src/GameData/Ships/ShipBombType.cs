namespace GameData;

/// <summary>An escort's depth charges: rolled off the stern, or thrown to the sides as well.</summary>
public enum ShipBombType
{
    Back,
    BackSide,
}
