namespace GameData;

/// <summary>What the things at sea are made from, other than enemy ships: a hull, or the name of a model or effect.</summary>
public sealed class PrefabsData
{
    public string Airplane = "";
    public ShipTemplate Kelva = new();
    public ShipTemplate MilkCow = new();
    public string Bomb = "";
    public string Explosion = "";
}
