namespace GameData;

/// <summary>A mission's main task.</summary>
public enum MissionType
{
    Hunt,
    Breakthrough,
    ReportingLinePatrol,
    MineLaying,
}
