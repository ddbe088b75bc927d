/*
 * Turns the weather and the time of day into two sight factors, one for the ships' lookouts and
 * one for the boat's, then has both sides resize what they watch. The factors must be set first,
 * because KelvaObservers multiplies its range by WeatherModifierKelva at the moment it is resized.
 */
namespace Simulation;

public sealed partial class Kelva
{
    /// <summary>How much of their range the weather and the night leave to the ships' lookouts.</summary>
    public float WeatherModifier { get; private set; } = 1;

    /// <summary>The same for the boat's own.</summary>
    public float WeatherModifierKelva { get; private set; } = 1;

    private void WeatherChange()
    {
        WeatherModifier = GetModifier(kelva: false);
        WeatherModifierKelva = GetModifier(kelva: true);
        if (Periscope)
            Observers.SetDistancePeriscope();
        else
            Observers.SetDistance();
        foreach (var ship in World.Ships)
            ship.SetObserversDistance();
        PlaySoundWeather();
    }

    private float GetModifier(bool kelva)
    {
        var data = Parameters.Weather;
        int percent = World.Weather.Type switch
        {
            WeatherState.Cloudy => data.ObserversCloudy,
            WeatherState.Rain => data.ObserversRain,
            WeatherState.Storm => data.ObserversStorm,
            WeatherState.Fog => data.ObserversFog,
            _ => 0,
        };
        if (DayType == DayType.Night)
            percent += kelva ? data.ObserversNightKelva : data.ObserversNight;
        // The percentages add up before they are taken off: 30 for the weather and 50 for the
        // night leave 0.2, and a sum above 100 leaves 0.
        return MathF.Max(0, 1 - percent / 100f);
    }
}
