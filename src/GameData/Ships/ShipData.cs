namespace GameData;

/// <summary>A class of enemy ship. Lengths are metres and chances percent.</summary>
public sealed class ShipData
{
    public string Name = "";
    public ShipType Type;
    public ShipNameType NameType;

    /// <summary>The position of its hull among the merchants' or the escorts'.</summary>
    public int Prefab;

    /// <summary>An escort's km/h when it hunts or hurries back to its place.</summary>
    public int AttackSpeed = 20;

    /// <summary>Degrees in a game second.</summary>
    public int CourseChange = 2;

    public bool Sonar;

    // The sonar is a cone: how far it reaches to the sides and down where it is widest, and how far ahead that is
    public int SonarSizeX = 6000;
    public int SonarSizeY = 6000;
    public int SonarSizeZ = 6000;

    public bool Gun;
    public int GunRange = 2000;
    public int GunFireHit = 35;
    public int GunFireHitHullBreach = 25;

    /// <summary>Game seconds from a shot to its fall.</summary>
    public int GunFireNextTime = 10;

    public ShipBombType Bombs;

    // Nautical miles at which its lookouts see the surfaced boat, and a periscope
    public float Observers = 2;
    public float ObserversPeriscope = 1;

    // Percentage points taken off the boat's chances against it
    public int ChanceToHitTorpedo;
    public int ChanceToHitGun88 = 90;

    /// <summary>The chance that an escort gives up after a run.</summary>
    public int ChanceToForgive = 50;

    // A frightened merchant's legs
    public int ZigzagsAngle = 20;
    public int ZigzagsDistance = 300;

    public int HP = 100;

    /// <summary>Its tonnage, scored for sinking it.</summary>
    public int PointsSink;

    /// <summary>Scored for sighting it under orders to observe.</summary>
    public int PointsContact;
}
