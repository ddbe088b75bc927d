namespace GameData;

/// <summary>The weather at sea.</summary>
public enum WeatherState
{
    Normal,
    Cloudy,
    Rain,
    Storm,
    Fog,
    None,
}
