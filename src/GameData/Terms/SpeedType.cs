namespace GameData;

/// <summary>The orders on the engine telegraph.</summary>
public enum SpeedType
{
    Full,
    Half,
    Quarter,
    Stop,
    Back,
}
