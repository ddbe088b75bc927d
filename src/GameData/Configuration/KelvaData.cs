namespace GameData;

/// <summary>Tuning of the boat. Lengths are metres, chances percent, and a Min and Max pair bounds a random draw.</summary>
public sealed class KelvaData
{
    // km/h
    public int SpeedFull = 26;
    public int SpeedHalf = 14;
    public int SpeedQuarter = 7;
    public int SpeedBack = -14;
    public int SpeedSubmergedFull = 13;
    public int SpeedSubmergedHalf = 7;
    public int SpeedSubmergedQuarter = 3;
    public int SpeedSubmergedBack = -7;

    public int DepthPeriscope = 10;

    // Game hours to drain the battery and to fill it
    public int BatteryTime = 18;
    public int BatteryCharging = 6;

    // km/h, degrees and metres in a game second. Up and down are said of the figure: the depth goes up in a dive.
    public int SpeedChangeUp = 2;
    public int SpeedChangeDown = 4;
    public int CourseChange = 5;
    public int DepthChangeUp = 2;
    public int DepthChangeDown = 4;

    /// <summary>What the lookouts see, by how many stand on the bridge.</summary>
    public ObserversData[] Observers = [];
    public ObserversData ObserversPeriscope = new();
    public ObserversData ObserversGun88 = new();

    /// <summary>The tubes and the reserve together.</summary>
    public int TorpedosMax = 14;

    // Real seconds
    public int TorpedoLoadingTime = 3;
    public int TorpedoFloodingTime = 3;

    // Where a target must lie: the angles are degrees to either side of the bow and the stern
    public int TorpedoDistanceMax = 2500;
    public int TorpedoDistanceMin = 300;
    public int TorpedoFrontAngle = 30;
    public int TorpedoRearAngle = 30;

    /// <summary>Game seconds before a fired torpedo leaves its tube.</summary>
    public float TorpedoFireStartTime = 1.5f;

    /// <summary>Metres in a game second.</summary>
    public int TorpedoSpeed = 50;

    // The chances that a steam torpedo's wake is seen by day, and that an electric one is a dud
    public int TorpedoSteamRecognized = 10;
    public int TorpedoElectricDamaged = 30;

    /// <summary>By ascending angle; the first row that reaches a shot's angle applies.</summary>
    public TorpedoChanceToHitData[] TorpedoChanceToHit = [];

    /// <summary>The model of a running torpedo.</summary>
    public string Torpedo = "";

    // How far the hydrophone tells single ships apart, and how far it hears at all
    public int HydrophoneDistanceNear = 40000;
    public int HydrophoneDistanceFar = 100000;

    // How far off an escort hears the boat: by engine order, and while the table itself is too loud
    public int HydrofonSizeFullAhead = 600;
    public int HydrofonSizeHalfAhead = 300;
    public int HydrofonSizeSlowAhead = 100;
    public int HydrofonSizeStop = 80;
    public int HydrofonSizeFullAstern = 100;
    public int HydrofonSizeNoiseMeter = 800;

    // Game seconds under way in a minefield until a mine is struck
    public int SectorMineExplosionMin = 20;
    public int SectorMineExplosionMax = 40;

    // The depth from which the hull suffers, and the game minutes between its complaints
    public int DeepDepth = 165;
    public int DeepDepthDamageMin = 3;
    public int DeepDepthDamageMax = 5;
    public int DeepDepthHullBreachMin = 5;
    public int DeepDepthHullBreachMax = 10;
    public int DeepDepthSoundMin = 3;
    public int DeepDepthSoundMax = 5;

    // Real seconds between shots
    public float Gun20FireNextTime = 0.35f;
    public float Gun88FireNextTime = 5;

    public int Gun88FireRange = 1500;
    public int Gun88DamageMin = 20;
    public int Gun88DamageMax = 35;

    /// <summary>Reaching the shallows with a deeper order than this wrecks the boat.</summary>
    public int DepthMaxTerrainNear = 150;

    // Wall-clock seconds before the crew repeats a call
    public int ContactSoundSilent = 5;
    public int RepairSoundSilent = 5;

    /// <summary>Game minutes that an alarm lasts at the least.</summary>
    public int AlarmOffTime = 10;

    /// <summary>The percent of the noise gauge's scale at which the table is too loud.</summary>
    public int NoiseMeterAlarm = 20;
}
