namespace GameData;

/// <summary>
/// The definition of a mission. The order of the fields is the order of the keys in a user's mission file.
/// A title, briefing or message is the name of a text key, or a user's own words.
/// </summary>
public class MissionData
{
    public const string DatePattern = "yyyy.MM.dd HH:mm";
    public const int TubeCount = 5;

    private const int SectorsPerLine = 6;

    public string Name = "Mission";
    public string Code = "";
    public string Title = "";
    public string Info = "";
    public MissionType Type;

    /// <summary>Points for each sector reported or mined.</summary>
    public int ReownPoints;

    /// <summary>Points for each coded report sent.</summary>
    public int EnigmaPoints = 500;

    public string StartDateTime = "1940.01.01 06:40";
    public int TimeHours = 48;
    public string StartSector = "";
    public SectorsConvoysData[] SectorsConvoys = [];
    public MissionDayData[] Days = [];
    public string[] MinesSectors = [];
    public string[] PlanesSectors = [];

    /// <summary>The sectors to report from or to mine.</summary>
    public string[] ActionSectors = [];

    /// <summary>The sectors of which the boat must reach one.</summary>
    public string[] TargetSectors = [];

    public string TargetSectorsInfo = "";
    public string ActionSectorsInfo = "";
    public string MissionCompleted = "";

    // The tubes and the reserve at the start
    public TorpedoType[] Torpedos = new TorpedoType[TubeCount];
    public int TorpedosSteamCount = 7;
    public int TorpedosElectricCount = 7;

    /// <summary>Every alarm that the boat raises costs points.</summary>
    public bool NotDetected;

    /// <summary>The boat leaves port freshly armed, whatever the series' last mission left of its torpedoes.</summary>
    public bool StartFromBase;

    /// <summary>In a series, passing this mission ends a chapter.</summary>
    public bool CompletedInfo;

    /// <summary>How many maintenance jobs are open at the start.</summary>
    public int Damages;

    /// <summary>Points for the task itself.</summary>
    public int Points;

    // The most points that still earn each rating; S lies above them all
    public int RatingF;
    public int RatingE;
    public int RatingD;
    public int RatingC;
    public int RatingB;
    public int RatingA;

    /// <summary>Numbered from 1 wherever another record names one.</summary>
    public ConvoyData[] Convoys = [];

    /// <summary>The title in the chosen language; the code where the title draws nothing, as a hand-written one may.</summary>
    public string ShownTitle => MissionLabels.IsBlank(Title) ? Code : Localization.GetTranslate(Title);

    /// <summary>Whether the kind of mission has any use for <see cref="ActionSectors"/>.</summary>
    public bool HasActionSectors => Type is MissionType.ReportingLinePatrol or MissionType.MineLaying;

    /// <summary>The sector groups of the whole mission, and then those of each day.</summary>
    public IEnumerable<SectorsConvoysData> AllGroups => SectorsConvoys.Concat(Days.SelectMany(day => day.SectorsConvoys));

    public IEnumerable<SecondaryObjectiveData> AllObjectives => Days.SelectMany(day => day.SecondaryObjectives);

    public static string GetSectorsInfo(IEnumerable<string> sectors) =>
        string.Join('\n', sectors.Chunk(SectorsPerLine).Select(line => string.Join('|', line)));

    public bool IsTargetSector(string name) => TargetSectors.Contains(name);

    public bool IsActionSector(string name) => ActionSectors.Contains(name);

    public bool IsMinesSector(string name) => MinesSectors.Contains(name);

    public bool IsPlanesSector(string name) => PlanesSectors.Contains(name);

    /// <summary>Whether a convoy or an objective waits in the sector on any day.</summary>
    public bool IsSector(string name) =>
        AllGroups.Any(group => group.Sectors.IsSector(name)) || AllObjectives.Any(objective => objective.Sectors.IsSector(name));

    /// <summary>The convoy at a position counted from 0, if there is one.</summary>
    public ConvoyData? GetConvoy(int index) => Convoys.ElementAtOrDefault(index);

    public void SetTargetSectorsInfo() => TargetSectorsInfo = GetSectorsInfo(TargetSectors);
}
