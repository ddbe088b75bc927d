namespace GameData;

/// <summary>What a radio order asks for.</summary>
public enum SecondaryObjectiveType
{
    WeatherReport,
    SearchRescue,
    Resupply,
    ObserveEnemyActivity,
    JoinWolfpack,
}
