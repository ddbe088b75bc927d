namespace GameData;

/// <summary>Whether the sun is up.</summary>
public enum DayType
{
    Day,
    Night,
}
