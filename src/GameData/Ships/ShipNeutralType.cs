namespace GameData;

/// <summary>A friendly boat: one like ours, or the supply boat.</summary>
public enum ShipNeutralType
{
    Kelva,
    MilkCow,
}
