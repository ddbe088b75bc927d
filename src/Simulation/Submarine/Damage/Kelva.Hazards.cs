namespace Simulation;

public sealed partial class Kelva
{
    private readonly PeriodicCall airRaid = new();
    private bool inSectorPlanes;
    private bool inSectorMined;
    private float inSectorMinedTime;

    public HullBreachCountdown Breach { get; }

    /// <summary>A breach is being dealt with.</summary>
    public bool HullBreach { get; internal set; }

    public int HullBreachCount { get; internal set; }

    public int HullBreachNotSealedCount { get; internal set; }

    /// <summary>The places that can still be breached; a section that was cut off cannot.</summary>
    public List<int> HullBreachInfo { get; } = [0, 1, 2, 3];

    private static int PlanesHours => Parameters.Main.PlanesTime[(int)OfficerDifficulty];

    public static TranslateType GetHullBreachInfo(int index) => index is >= 0 and <= 3 ? TranslateType.HullBreach1Info + index : None;

    public void IsInSectorPlanes(bool value) => inSectorPlanes = value;

    public void IsInSectorMined(bool value)
    {
        inSectorMined = value;
        if (!value)
            return;
        SetSectorMinedTime();
        AddInfo(TranslateType.MinesSector, CrewSound(Sounds.minesSector, Sounds.minesSectorSilent));
    }

    /// <summary>An escort has begun a pattern of depth charges.</summary>
    public void MinesShip() => AddInfo(TranslateType.MinesShip, Sounds.minesShip);

    public void DamagePlaneFire()
    {
        ShowHit();
        PlaySound(Sounds.planeHitKelva);
        Damages.GenerateDamage(DamageState.Fire);
    }

    public void GunDamage(Ship ship)
    {
        ShowHit();
        PlaySound(Sounds.kelvaGunHit);
        BreachOrDamage(ship.Data?.GunFireHitHullBreach ?? 0, DamageState.Fire);
    }

    /// <summary>A depth charge went off at this place, with the boat inside its blast.</summary>
    public void DamageBomb(Vector3 bomb)
    {
        Log.Write(nameof(DamageBomb));
        var data = Parameters.Weapon;
        bool close = Vector3.Distance(Position, bomb) <= data.BombDistanceCloser * data.BombExplosionRadius;
        if (!HullBreach && Helper.PercentChance(close ? data.BombDistanceCloserHullBreach : data.BombDistanceFurtherHullBreach))
        {
            Breach.Open();
            return;
        }
        Damages.GenerateDamage(close ? DamageState.BombsCloser : DamageState.BombsFurther);
        ShowHit();
    }

    internal void Rammed(Ship ship)
    {
        if (GameController.Pause)
            return;
        World.GameOver(ship.Data != null ? TranslateType.GameOverRammed : TranslateType.GameOverRammedFriendlyUnit);
        PlaySound(Sounds.shipRammed);
    }

    private void ShowHit()
    {
        SetClockSpeed(ClockSpeedType.Real);
        Screens.ShowHit();
    }

    private void BreachOrDamage(int breachChance, DamageState cause)
    {
        if (Helper.PercentChance(breachChance))
            Breach.Open();
        else
            Damages.GenerateDamage(cause);
    }

    private void UpdatePlanes()
    {
        if (DateTime >= airRaid.PeriodEnd)
            airRaid.Start(airRaid.PeriodEnd, PlanesHours);
        else if (airRaid.IsDue(DateTime) && inSectorPlanes && Visible && DayType == DayType.Day && !World.Weather.IsBad)
            StartRaid();

        if (Control.Depth != 0 || Observers.Count == 0)
            return;
        foreach (var airplane in World.Airplanes)
        {
            if (!airplane.Observed && DistanceTo(airplane) <= Observers.GetObserversData().Distance * Helper.KNOT)
                ReportAirplane(airplane);
        }
    }

    // On a fast clock the aircraft would be upon the boat before anyone could sight it, so that is settled here.
    private void StartRaid()
    {
        airRaid.Called = true;
        var airplane = World.AddAirplane();
        if (ClockSpeed is not (ClockSpeedType.Fast or ClockSpeedType.Transit))
            return;
        if (Observers.Count > 0 || Periscope)
            ReportAirplane(airplane);
        else
            DamagePlaneFire();
    }

    private void ReportAirplane(Airplane airplane)
    {
        airplane.Observed = true;
        AddInfo(TranslateType.IncomingPlane, ((int)Helper.AngleBetween(this, airplane)).ToString(), CommandColor, Sounds.plane);
    }

    private void SetSectorMinedTime() =>
        inSectorMinedTime = Dice.Game.Range(Parameters.Kelva.SectorMineExplosionMin, Parameters.Kelva.SectorMineExplosionMax);

    private void UpdateSectorMined()
    {
        if (!inSectorMined || Control.SpeedType == SpeedType.Stop || (inSectorMinedTime -= ClockDeltaTime) > 0)
            return;
        AddInfo(TranslateType.MineHit, Sounds.mineExplosion);
        ShowHit();
        BreachOrDamage(Parameters.Weapon.MinesHullBreach, DamageState.Mines);
        SetSectorMinedTime();
    }
}
