namespace GameData;

/// <summary>Tuning of aircraft, depth charges and mines. Lengths are metres and chances percent.</summary>
public sealed class WeaponData
{
    /// <summary>Metres in a game second.</summary>
    public int AirplaneSpeed = 50;

    /// <summary>The chance of each burst to do harm, until one of the pass has.</summary>
    public int AirplaneFireDamage = 20;

    // Passes before an aircraft turns for home
    public int AirplaneRaidMin = 3;
    public int AirplaneRaidMax = 6;

    /// <summary>How far off an aircraft appears.</summary>
    public int AirplaneDistance = 1000;

    // What a hit of the 20 mm gun takes, and from how much
    public int AirplaneDamageMin = 10;
    public int AirplaneDamageMax = 20;
    public int AirplaneHp = 100;

    public int BombExplosionRadius = 50;
    public int BombDepthMin = 50;
    public int BombDepthMax = 130;

    /// <summary>The share of the radius within which a burst is a close one.</summary>
    public float BombDistanceCloser = 0.5f;

    // The chances of a hull breach in place of a damage
    public int BombDistanceCloserHullBreach = 40;
    public int BombDistanceFurtherHullBreach = 30;
    public int MinesHullBreach = 20;
}
