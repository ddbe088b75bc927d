namespace GameData;

/// <summary>Tuning of time, convoys, hull breaches and scoring. A Min and Max pair bounds a random draw.</summary>
public sealed class MainData
{
    /// <summary>Metres to a map unit.</summary>
    public float WorldScale = 100;

    // Game seconds to a real second
    public int TimeNormal = 60;
    public int TimeFast = 360;
    public int TimeTransit = 3600;

    // Hours of the day
    public int DayStart = 6;
    public int NightStart = 18;

    /// <summary>The schedule of wear: one row is drawn for each period.</summary>
    public DamagesGenerateData[] Damages = [];

    /// <summary>Percent of every escalation time, by the mechanic's difficulty.</summary>
    public int[] RepairsEscalationTime = [100, 100, 100];

    // Game hours within which an event card is called and an aircraft comes, by the officer's difficulty
    public int[] WhiteCardsTime = [32, 32, 32];
    public int[] PlanesTime = [32, 32, 32];

    public Color ColorInfoRepaired = new(0, 1, 0);
    public Color ColorInfoCommand = new(0, 0, 1);
    public Color ColorInfoEvent = Color.White;

    /// <summary>Game seconds between an escort's pings.</summary>
    public int SonarPingTime = 10;

    /// <summary>Game minutes that an escort searches after its run.</summary>
    public int PatrolTime = 30;

    /// <summary>Game minutes after which the boat's last known position is not worth a pattern.</summary>
    public int BombsCancelTime = 10;

    // Where a new convoy appears, in metres from the boat, and its km/h unless the mission names them
    public int ConvoyDistanceMin = 30000;
    public int ConvoyDistanceMax = 40000;
    public int ConvoySpeedMin = 8;
    public int ConvoySpeedMax = 15;

    // The hull-breach screen, before and after a section has been lost
    public Color HullBreach1Color = new(1, 0.5f, 0, 0.3f);
    public Color HullBreach1InfoColor = new(1, 0, 0);
    public Color HullBreach2Color = new(1, 0, 0, 0.3f);
    public Color HullBreach2InfoColor = new(1, 0, 0);

    // Real seconds
    public int HullBreachTime = 120;
    public int HullBreachMinTime = 30;
    public int HullBreachNextTimeShorter = 30;
    public int HullBreachInfoHideTime = 8;

    // Points apiece. A single mission brings its own values for the first three.
    public int SummaryLinePatrolPoints = 50;
    public int SummaryMineLayingPoints = 50;
    public int SummaryEnigmaSentPoints = 50;
    public int SummaryPlanesShotDownPoints = 100;
    public int SummaryAlarmNoDetectedNegativePoints = 50;

    // Metres within which a friendly boat counts as met
    public int SecondaryObjectiveResupplyDistance = 300;
    public int SecondaryObjectiveSearchRescueDistance = 300;
    public int SecondaryObjectiveSearchWolfpackDistance = 300;

    // The percent of a convoy's merchants that a wolfpack sinks, and after how many game minutes
    public int WolfpackShipChanceToSink = 30;
    public int WolfpackShipSinkTimeMin = 60;
    public int WolfpackShipSinkTimeMax = 240;

    // Names of materials
    public string Water = "";
    public string WaterLow = "";
    public string Terrain1 = "";

    /// <summary>The address of the mission exchange, to which an endpoint's name is appended.</summary>
    public string BackendURL = "http://127.0.0.1:5240/veskaport/";

    internal bool CoversEveryDifficulty => RepairsEscalationTime.Length == 3 && WhiteCardsTime.Length == 3 && PlanesTime.Length == 3;
}
