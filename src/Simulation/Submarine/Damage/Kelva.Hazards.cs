/*
 * Turns mines, gunfire, depth charges and ramming into their consequences for the boat. Mines,
 * shells and depth charges draw a chance that either opens a breach through Breach or has Damages
 * generate ordinary damage, while ramming ends the game. The breach state kept here is shared with
 * HullBreachCountdown, which changes it as a breach opens, is sealed or runs out.
 */
namespace Simulation;

public sealed partial class Kelva
{
    private bool inSectorMined;
    private float inSectorMinedTime;

    public HullBreachCountdown Breach { get; }

    /// <summary>A breach is being dealt with.</summary>
    public bool HullBreach { get; internal set; }

    /// <summary>
    /// Shortens the time to seal later breaches, down to a minimum. Open raises it after working
    /// out the time, so the first breach gets the full span.
    /// </summary>
    public int HullBreachCount { get; internal set; }

    public int HullBreachNotSealedCount { get; internal set; }

    /// <summary>The places that can still be breached; a section that was cut off cannot.</summary>
    public List<int> HullBreachInfo { get; } = [0, 1, 2, 3];

    /// <summary>
    /// Relies on the four breach texts standing in sequence in TranslateType: index 2 yields the
    /// value two after HullBreach1Info.
    /// </summary>
    public static TranslateType GetHullBreachInfo(int index) => index is >= 0 and <= 3 ? TranslateType.HullBreach1Info + index : None;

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

    public void GunDamage(Ship ship)
    {
        ShowHit();
        PlaySound(Sounds.kelvaGunHit);
        // A ship without data counts as chance 0, which never succeeds, so its hit causes fire
        // damage.
        if (Helper.PercentChance(ship.Data?.GunFireHitHullBreach ?? 0))
            Breach.Open();
        else
            Damages.GenerateDamageFire();
    }

    /// <summary>A depth charge went off at this place, with the boat inside its blast.</summary>
    public void DamageBomb(Vector3 bomb)
    {
        Log.Write(nameof(DamageBomb));
        var data = Parameters.Weapon;
        bool close = Vector3.Distance(Position, bomb) <= data.BombDistanceCloser * data.BombExplosionRadius;
        // With a breach already open no chance is drawn, and the charge causes ordinary damage
        // instead.
        if (!HullBreach && Helper.PercentChance(close ? data.BombDistanceCloserHullBreach : data.BombDistanceFurtherHullBreach))
        {
            Breach.Open();
            return;
        }
        if (close)
            Damages.GenerateDamageBombsCloser();
        else
            Damages.GenerateDamageBombsFurther();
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

    private void SetSectorMinedTime() =>
        inSectorMinedTime = Dice.Game.Range(Parameters.Kelva.SectorMineExplosionMin, Parameters.Kelva.SectorMineExplosionMax);

    private void UpdateSectorMined()
    {
        // The countdown comes last in the condition, so it runs only while the boat is in the
        // minefield and not stopped. It uses game clock time, so a faster clock brings the mine
        // sooner.
        if (!inSectorMined || Control.SpeedType == SpeedType.Stop || (inSectorMinedTime -= ClockDeltaTime) > 0)
            return;
        AddInfo(TranslateType.MineHit, Sounds.mineExplosion);
        ShowHit();
        if (Helper.PercentChance(Parameters.Weapon.MinesHullBreach))
            Breach.Open();
        else
            Damages.GenerateDamageMines();
        // Without a new draw the time would stay at or below zero, and the next update under way
        // would set off another mine.
        SetSectorMinedTime();
    }
}
