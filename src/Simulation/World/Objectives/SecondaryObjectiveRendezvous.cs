namespace Simulation;

/// <summary>Find friendly boats that lie stopped in the area, and stop beside one of them.</summary>
public abstract class SecondaryObjectiveRendezvous(SecondaryObjectiveData data, Mission mission) : SecondaryObjective(data, mission)
{
    private bool contacted;

    public List<ShipNeutral> Ships { get; } = [];

    /// <summary>Metres from a boat within which the meeting takes place.</summary>
    protected abstract int Distance { get; }

    protected abstract (TranslateType Report, AudioClip Sound, AudioClip Silent) FirstContact { get; }

    public override void UpdateLogic()
    {
        if (Kelva.Control.SpeedReal != 0)
            return;
        foreach (var ship in Ships)
        {
            if (ship.Sinking || ship.DistanceToBoat > Distance)
                continue;
            Meet();
            SetDone();
            return;
        }
    }

    public override void Contact(Contact contact)
    {
        if (contacted || contact.Ship.SecondaryObjective != this)
            return;
        contacted = true;
        Kelva.AddInfo(FirstContact.Report, sound: Kelva.CrewSound(FirstContact.Sound, FirstContact.Silent));
    }

    /// <summary>What the meeting brings besides its points.</summary>
    protected virtual void Meet()
    {
    }

    /// <summary>Places boats abreast, each so many metres to starboard of one point.</summary>
    protected void Place(ShipNeutralType type, params ReadOnlySpan<int> offsets)
    {
        var placement = Mission.CreateConvoyData();
        foreach (int offset in offsets)
        {
            Ships.Add(new ShipNeutral(Kelva.World, type));
            Mission.CreateShip(Ships[^1], placement, speed: 0, offset, astern: 0, this);
        }
        Mission.CreatedConvoyIndex++;
    }

    protected override void SaveKind(DataStream stream)
    {
        stream.AddData("Data", StartInfo, contacted);
        foreach (var ship in Ships.Where(Kelva.World.Ships.Contains))
            stream.AddData("Ship", ship.Index);
    }

    protected override void Load(DataStreamItem item)
    {
        if (item.Name == "Data")
            contacted = item.GetBool(1);
        else if (item.Name == "Ship" && Kelva.World.GetShip(item.GetInt()) is ShipNeutral ship)
            Ships.Add(ship);
        else
            base.Load(item);
    }
}
