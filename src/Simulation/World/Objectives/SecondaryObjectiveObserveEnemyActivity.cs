/*
 * Entering the area creates the convoy and stores how many ships it has. A first sighting adds the
 * ship to a list, and UpdateLogic completes the objective once the list is as long as that count;
 * an alarm from one of these ships fails it instead.
 */
namespace Simulation;

/// <summary>Sight every ship of a convoy without raising its alarm.</summary>
public sealed class SecondaryObjectiveObserveEnemyActivity(SecondaryObjectiveData data, Mission mission)
    : SecondaryObjective(data, mission)
{
    /// <summary>Those sighted so far.</summary>
    private readonly List<Ship> ships = [];
    private int shipsCount;

    protected override TranslateType CompletedReport => TranslateType.SecondaryObjectiveObserveEnemyActivityCompleted;

    public override void UpdateLogic()
    {
        // Until the convoy exists both counts are 0, which must not pass for all ships sighted.
        if (shipsCount > 0 && ships.Count >= shipsCount)
            SetDone();
    }

    public override void Contact(Contact contact)
    {
        // Repeated sightings are dropped; otherwise one ship seen five times would complete a
        // convoy of five.
        if (contact.Ship.SecondaryObjective != this || ships.Contains(contact.Ship))
            return;
        ships.Add(contact.Ship);
        var sound = Kelva.CrewSound(
            Sounds.infoSecondaryObjectiveObserveEnemyActivityContact,
            Sounds.infoSecondaryObjectiveObserveEnemyActivityContactSilent);
        Kelva.AddInfo(
            TranslateType.SecondaryObjectiveObserveEnemyActivityContact, ships.Count.ToString(), shipsCount.ToString(),
            Kelva.EventColor, sound);
    }

    public override void AlarmNotDetected(Ship ship)
    {
        if (ship.SecondaryObjective != this)
            return;
        Failed = true;
        Kelva.AddInfo(TranslateType.SecondaryObjectiveObserveEnemyActivityDetected, sound: null);
    }

    public override int GetShipsContactedPoints() => ships.Sum(ship => ship.Data?.PointsContact ?? 0);

    protected override void IsInSector()
    {
        // The definition counts convoys from 1 and GetConvoy from 0, so convoy 3 is asked for as
        // 2.
        if (Mission.Data.GetConvoy(Data.Convoy - 1) is { } convoy)
            shipsCount = Mission.CreateConvoy(convoy, this);
        ReportStart(TranslateType.SecondaryObjectiveObserveEnemyActivityStart);
    }

    protected override void SaveKind(DataStream stream)
    {
        stream.AddData("Data", StartInfo, shipsCount);
        foreach (var ship in ships)
            stream.AddData("Ship", ship.Index);
    }

    /// <summary>
    /// Sunk ships are looked up too, since a sighted ship keeps its place in the count and its
    /// points after sinking.
    /// </summary>
    protected override void Load(DataStreamItem item)
    {
        if (item.Name == "Data")
            shipsCount = item.GetInt(1);
        else if (item.Name == "Ship" && Kelva.World.GetShipAfloatOrSunk(item.GetInt()) is { } ship)
            ships.Add(ship);
        else
            base.Load(item);
    }
}
