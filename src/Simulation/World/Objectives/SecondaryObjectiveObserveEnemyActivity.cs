namespace Simulation;

/// <summary>Sight every ship of a convoy without raising its alarm.</summary>
public sealed class SecondaryObjectiveObserveEnemyActivity(SecondaryObjectiveData data, Mission mission)
    : SecondaryObjective(data, mission)
{
    private readonly List<Ship> sighted = [];
    private int shipsCount;

    protected override TranslateType CompletedReport => TranslateType.SecondaryObjectiveObserveEnemyActivityCompleted;

    public override void UpdateLogic()
    {
        if (shipsCount > 0 && sighted.Count >= shipsCount)
            SetDone();
    }

    public override void Contact(Contact contact)
    {
        if (contact.Ship.SecondaryObjective != this || sighted.Contains(contact.Ship))
            return;
        sighted.Add(contact.Ship);
        var sound = Kelva.CrewSound(
            Sounds.infoSecondaryObjectiveObserveEnemyActivityContact, Sounds.infoSecondaryObjectiveObserveEnemyActivityContactSilent);
        Kelva.AddInfo(
            TranslateType.SecondaryObjectiveObserveEnemyActivityContact, sighted.Count.ToString(), shipsCount.ToString(),
            Kelva.EventColor, sound);
    }

    public override void AlarmNotDetected(Ship ship)
    {
        if (ship.SecondaryObjective != this)
            return;
        Failed = true;
        Kelva.AddInfo(TranslateType.SecondaryObjectiveObserveEnemyActivityDetected, sound: null);
    }

    public override int GetShipsContactedPoints() => sighted.Sum(ship => ship.Data?.PointsContact ?? 0);

    protected override void Start()
    {
        if (Mission.Data.GetConvoy(Data.Convoy - 1) is { } convoy)
            shipsCount = Mission.CreateConvoy(convoy, this);
        ReportStart(TranslateType.SecondaryObjectiveObserveEnemyActivityStart);
    }

    protected override void SaveKind(DataStream stream)
    {
        stream.AddData("Data", StartInfo, shipsCount);
        foreach (var ship in sighted)
            stream.AddData("Ship", ship.Index);
    }

    protected override void Load(DataStreamItem item)
    {
        if (item.Name == "Data")
            shipsCount = item.GetInt(1);
        else if (item.Name == "Ship" && Kelva.World.GetShipAfloatOrSunk(item.GetInt()) is { } ship)
            sighted.Add(ship);
        else
            base.Load(item);
    }
}
