namespace Simulation;

public sealed partial class World
{
    /// <summary>The index of the next ship.</summary>
    public int ShipsIndex { get; set; }

    /// <summary>The ships afloat.</summary>
    public List<Ship> Ships { get; } = [];

    /// <summary>Every ship the boat has had as a contact.</summary>
    public List<Ship> ShipsContacted { get; } = [];

    /// <summary>The ships the boat has sunk.</summary>
    public List<Ship> ShipsSinked { get; } = [];

    public void AddShip(Ship ship) => AddOnce(Ships, ship);

    public void AddShipContacted(Ship ship) => AddOnce(ShipsContacted, ship);

    public void AddShipSinked(Ship ship) => AddOnce(ShipsSinked, ship);

    public void RemoveShip(Ship ship)
    {
        Ships.Remove(ship);
        Kelva.RemoveContact(ship);
    }

    /// <summary>The ship afloat with an index.</summary>
    public Ship? GetShip(int index) => Ships.Find(ship => ship.Index == index);

    public Ship? GetShipAfloatOrSunk(int index) => GetShip(index) ?? ShipsSinked.Find(ship => ship.Index == index);

    private static void AddOnce(List<Ship> ships, Ship ship)
    {
        if (!ships.Contains(ship))
            ships.Add(ship);
    }
}
