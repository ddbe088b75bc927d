namespace Simulation;

public sealed partial class Kelva
{
    /// <summary>A convoy knows of the boat.</summary>
    public bool Alarm { get; private set; }

    /// <summary>An escort is hunting the boat.</summary>
    public bool AlarmAttack { get; private set; }

    /// <summary>The boat is hunted under water, and the crew whispers.</summary>
    public bool AlarmSilent => AlarmAttack && Control.DepthReal > 0;

    public DateTime AlarmCanOffDateTime { get; private set; }

    /// <summary>The players are loud enough for the escorts to hear.</summary>
    public bool AlarmNoiseMeter { get; internal set; }

    /// <summary>The noise has been reported during this alarm.</summary>
    public bool AlarmNoiseMeterInfo { get; internal set; }

    /// <summary>Where the enemy last fixed the boat, at sea level.</summary>
    public Vector3 LastKnownPosition { get; internal set; }

    /// <summary>Grows with every fix, so that an escort can tell a new one from the one it is working on.</summary>
    public int LastKnownPositionIndex { get; private set; }

    public DateTime LastKnownPositionTime { get; private set; }

    public void SetLastKnowPosition()
    {
        (LastKnownPosition, LastKnownPositionTime) = (Position with { Y = 0 }, DateTime);
        LastKnownPositionIndex++;
    }

    public void AlarmOn(Ship ship)
    {
        if (Alarm)
            return;
        Alarm = true;
        Screens.SetAlarm(true);
        AlarmCanOffDateTime = DateTime.AddMinutes(Parameters.Kelva.AlarmOffTime);
        Mission.Alarm(ship);
        if (Control.Depth <= Parameters.Kelva.DepthPeriscope)
            PlaySound(CrewSound(Sounds.infoAlarm, Sounds.infoAlarmSilent));
        AddInfo(TranslateType.Alarm, null);
        World.NoiseMeter.SetActive(true);
        Log.Write("Alarm On");
    }

    /// <summary>Ends the alarm, unless some ship afloat is still alarmed.</summary>
    public void AlarmOff()
    {
        if (World.Ships.Exists(static ship => ship.Alarm && !ship.Sinking))
            return;
        (Alarm, AlarmNoiseMeterInfo) = (false, false);
        Screens.SetAlarm(false);
        World.NoiseMeter.SetActive(false);
        Log.Write("Alarm Off");
    }

    public bool AlarmCanOffTime() => DateTime > AlarmCanOffDateTime;

    public void AlarmAttackOn()
    {
        if (AlarmAttack)
            return;
        AlarmAttack = true;
        Log.Write("Alarm Attack On");
    }

    /// <summary>Ends the attack, unless some ship afloat is still attacking.</summary>
    public void AlarmAttackOff()
    {
        if (!AlarmAttack || World.Ships.Exists(static ship => ship.AlarmAttack && !ship.Sinking))
            return;
        AlarmAttack = false;
        Log.Write("Alarm Attack Off");
    }

    public int GetShipsInConvoy(Ship ship) => World.Ships.Count(other => !other.Sinking && other.Group == ship.Group);

    /// <summary>A shot of the deck gun alarms the first convoy within earshot that was still unaware.</summary>
    private void SetAlarmOnShips() => World.Ships
        .Find(ship => !ship.Sinking && !ship.Alarm && DistanceTo(ship) <= Parameters.Kelva.HydrophoneDistanceNear)
        ?.SetAlarmOn();
}
