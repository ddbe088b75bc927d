namespace GameData;

/// <summary>The orders for which the crew must be in position.</summary>
public enum CrewInPositionType
{
    Speed,
    SpeedWater,
    Course,
    Depth,
    DepthDivineResurface,
    TorpedoFire,
    TorpedoFlood,
    TorpedoReload,
    Sextant,
    Hydrophone,
    Periscope,
    Enigma,
    TDC,
    Gun20,
    Gun88,
    Count,
    None,
}
