/*
 * Writes the ships, bombs and aircraft of the world to a stream as named groups, and rebuilds them
 * from such groups. Ships of both lists come back through RestoreShips, which also keeps
 * ShipsIndex above the indexes in use. Contacts are saved as bare indexes, so LoadShips and
 * LoadShipsSinked have to run before LoadShipsContacted can find them. LinkObjectives needs both
 * the ships and the mission's objectives in place.
 */
namespace Simulation;

// The loaders fill the empty lists of a mission that has just been started.
public sealed partial class World
{
    public void SaveShips(DataStream stream)
    {
        SaveGroup(stream, "Ships", Ships, ship => ship.Save(stream));
        SaveGroup(stream, "ShipsSinked", ShipsSinked, ship => ship.Save(stream));
        // A ship that left the world without being sunk by the boat is in no save, so neither is its contact.
        var known = ShipsContacted.Where(ship => Ships.Contains(ship) || ShipsSinked.Contains(ship));
        SaveGroup(stream, "ShipsContacted", known, ship => stream.AddData("Contact", ship.Index));
    }

    public void SaveBombs(DataStream stream)
    {
        // With no bombs the group is left out altogether, while ships and aircraft write theirs
        // even when empty.
        if (Bombs.Count > 0)
            SaveGroup(stream, "Bombs", Bombs, bomb => bomb.Save(stream));
    }

    public void SaveAirplanes(DataStream stream)
    {
        stream.AddGroup("Airplanes");
        if (AirplanesShotDown > 0)
            stream.AddData("AirplanesShotDown", AirplanesShotDown);
        // LoadAirplanes reads these four values back by position, 0 to 3, so their order has to
        // change in both places at once.
        foreach (var airplane in Airplanes.Where(airplane => airplane.IsActive))
            stream.AddData("Airplane", airplane.GeneratePosX, airplane.GeneratePosZ, airplane.Observed, airplane.FlightAwayRaids);
        stream.EndGroup();
    }

    public void LoadShips(DataStreamGroup group) => Ships.AddRange(RestoreShips(group));

    public void LoadShipsSinked(DataStreamGroup group)
    {
        foreach (var ship in RestoreShips(group))
        {
            ship.Active = false;
            ShipsSinked.Add(ship);
        }
    }

    public void LoadShipsContacted(DataStreamGroup group)
    {
        foreach (var item in group.Items)
        {
            // An index that fits no ship, afloat or sunk, is passed over.
            if (GetShipAfloatOrSunk(item.GetInt()) is { } ship)
                AddShipContacted(ship);
        }
    }

    public void LoadBombs(DataStreamGroup group)
    {
        foreach (var saved in group.Items.OfType<DataStreamGroup>())
        {
            var bomb = new Bomb(this);
            bomb.Load(saved);
            AddBomb(bomb);
        }
    }

    public void LoadAirplanes(DataStreamGroup group)
    {
        foreach (var item in group.Items)
        {
            if (item.Name == "AirplanesShotDown")
                AirplanesShotDown = item.GetInt();
            else if (item.Name == "Airplane")
                AddAirplaneLoaded(item.GetInt(0), item.GetInt(1), item.GetBool(2), item.GetInt(3));
        }
    }

    /// <summary>Gives the restored ships back to the restored objectives that placed them.</summary>
    public void LinkObjectives()
    {
        foreach (var ship in Ships)
            ship.SecondaryObjective = Kelva.Mission.GetSecondaryObjective(ship.SecondaryObjectiveCode);
    }

    private static void SaveGroup<T>(DataStream stream, string name, IEnumerable<T> members, Action<T> save)
    {
        stream.AddGroup(name);
        foreach (var member in members)
            save(member);
        stream.EndGroup();
    }

    /// <summary>
    /// Runs lazily: a ship is created, put in the scene and loaded only as the caller enumerates,
    /// so a second enumeration would create the ships again.
    /// </summary>
    private IEnumerable<Ship> RestoreShips(DataStreamGroup group)
    {
        foreach (var saved in group.Items.OfType<DataStreamGroup>())
        {
            if (Ship.Create(this, saved) is not { } ship)
                continue;
            ShipsGroup.Add(ship).Set(convoyIndex: 0, wolfpack: false);
            ship.Load(saved);
            // The index is known only after Load. If ShipsIndex is 3 and the ship has index 7, the
            // next new ship gets 8; a later ship with index 2 leaves it at 8.
            ShipsIndex = Math.Max(ShipsIndex, ship.Index + 1);
            yield return ship;
        }
    }
}
