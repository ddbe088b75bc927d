namespace Simulation;

public abstract partial class Ship
{
    private const int MostAttackers = 2;

    // What a group decided in a frame holds for all its ships, so a large convoy is walked once and not once a ship.
    private long alarmFrame = -1;
    private long standDownFrame = -1;

    /// <summary>The ship's group is on alarm.</summary>
    public bool Alarm { get; private set; }

    /// <summary>This escort has been sent to attack the boat.</summary>
    public bool AlarmAttack { get; private set; }

    /// <summary>Whether the ship has the boat in any of its senses.</summary>
    public virtual bool KelvaVisible() => false;

    /// <summary>Alarms the ship's group, and keeps the two escorts nearest to the boat on the attack.</summary>
    public void SetAlarmOn()
    {
        int members = 0, attackers = 0;
        bool wasAlarmed = false;
        foreach (var ship in World.Ships)
        {
            if (ship.Group != Group)
                continue;
            members++;
            attackers += ship.AlarmAttack ? 1 : 0;
            wasAlarmed |= ship.Alarm;
            (ship.Alarm, ship.alarmFrame) = (true, Time.FrameCount);
            if (ship is ShipEscort escort)
                escort.Patrol = false;
        }
        if (members > 0 && !wasAlarmed)
            Kelva.AlarmOn(this);

        for (; attackers < MostAttackers && NearestIdleEscort() is { } escort; attackers++)
        {
            // With no fix worth the name the escorts look where the trouble is, not where the boat was hours ago.
            if (!Kelva.AlarmAttack && !escort.IsFixFresh)
                Kelva.LastKnownPosition = Position with { Y = 0 };
            escort.ConvoyPlaceAchive = false;
            escort.SetAlarmAtackOn();
        }
    }

    /// <summary>Lifts the group's alarm unless one of its ships still attacks or senses the boat.</summary>
    public void SetAlarmOff()
    {
        bool engaged = false;
        foreach (var ship in World.Ships)
        {
            if (ship.Group != Group)
                continue;
            ship.standDownFrame = Time.FrameCount;
            engaged = engaged || ship.AlarmAttack || ship.KelvaVisible();
        }
        if (engaged)
            return;

        foreach (var ship in World.Ships)
        {
            if (ship.Group != Group)
                continue;
            ship.Alarm = false;
            if (ship is ConvoyShip member)
                member.ConvoyPlaceAchive = true;
        }
        Kelva.AlarmOff();
    }

    public void SetAlarmAtackOn()
    {
        AlarmAttack = true;
        Kelva.AlarmAttackOn();
    }

    public void SetAlarmAtackOff()
    {
        AlarmAttack = false;
        Kelva.AlarmAttackOff();
    }

    /// <summary>The ship has the boat: it tells its group, and where.</summary>
    protected void ReportBoat()
    {
        Kelva.SetLastKnowPosition();
        if (alarmFrame != Time.FrameCount || !Alarm)
            SetAlarmOn();
    }

    protected void StandDownWhenSafe()
    {
        if (Alarm && standDownFrame != Time.FrameCount && Kelva.AlarmCanOffTime())
            SetAlarmOff();
    }

    private ShipEscort? NearestIdleEscort()
    {
        ShipEscort? nearest = null;
        foreach (var ship in World.Ships)
        {
            if (ship.Group == Group && ship is ShipEscort { AlarmAttack: false } escort
                && (nearest == null || escort.DistanceToBoat < nearest.DistanceToBoat))
                nearest = escort;
        }
        return nearest;
    }
}
