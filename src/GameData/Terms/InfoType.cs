namespace GameData;

/// <summary>The kind of a crew report, which decides its colour.</summary>
public enum InfoType
{
    Repaired,
    Command,
    Event,
}
