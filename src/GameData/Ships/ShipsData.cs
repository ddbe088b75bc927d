namespace GameData;

/// <summary>The classes of enemy ship. Missions name a class by its position, so new ones go at the end.</summary>
public sealed class ShipsData
{
    public ShipData[] Data = [];
    public ShipTemplate[] MerchantPrefabs = [];
    public ShipTemplate[] EscortPrefabs = [];

    public ShipData? Get(string name) => Array.Find(Data, ship => ship.Name == name);

    public ShipTemplate GetTemplate(ShipData ship) => (ship.Type == ShipType.Merchant ? MerchantPrefabs : EscortPrefabs)[ship.Prefab];
}
