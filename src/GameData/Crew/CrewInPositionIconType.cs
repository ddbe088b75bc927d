namespace GameData;

/// <summary>The skills that an order can ask of a sailor.</summary>
public enum CrewInPositionIconType
{
    AddressCrew,
    Course,
    Depth,
    Enigma,
    FirstAid,
    Gun20,
    Gun88,
    Hydrophone,
    Meal,
    Observers,
    Periscope,
    Repair,
    Sextant,
    Speed,
    TDC,
    TorpedoFlood,
    TorpedoReload,
}
