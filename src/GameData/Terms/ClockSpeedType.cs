namespace GameData;

/// <summary>How much time is compressed.</summary>
public enum ClockSpeedType
{
    Real,
    Normal,
    Fast,
    Transit,
}
