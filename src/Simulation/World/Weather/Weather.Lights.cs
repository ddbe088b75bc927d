/*
 * Turns the weather's clock into light. SetTime sets the clock and Advance moves it on, wrapping
 * after a day; TimeOfDay, Phase and Daylight are worked out from it on each read. UpdateLights
 * then places the four lights and tints the sky, while MultiplierDayNight passes the same daylight
 * on to the look of sea, sky and fog.
 */
namespace Simulation;

public sealed partial class Weather
{
    private const int SecondsInDay = 86400;
    private const int SunriseHour = 8;
    private const float Radius = 6;

    /// <summary>The share of a day that dusk lasts, and dawn.</summary>
    private const float Twilight = 1f / 16;
    private const float MultiplierDay = 1;
    private const float MultiplierNight = 0.3f;

    private readonly Light sun2 = new(LightKind.Fill, "Sun2");
    private readonly Light sun3 = new(LightKind.Fill, "Sun3");
    private readonly Material sky = Material.Named(Material.Sky);

    /// <summary>Game seconds since the sun rose.</summary>
    private double time;

    private enum DayState
    {
        Day,
        Sunset,
        Night,
        Sunrise,
    }

    public Light Sun { get; } = new(LightKind.Sun);

    public Light Moon { get; } = new(LightKind.Moon);

    /// <summary>0 at sunrise and 0.5 at sunset.</summary>
    public float TimeOfDay => (float)(time / SecondsInDay);

    /// <summary>1 by day and 0 by night, and in between at dusk and dawn.</summary>
    public float Daylight => Phase switch
    {
        DayState.Day => 1,
        DayState.Sunset => 1 - (TimeOfDay - 0.5f) / Twilight,
        DayState.Night => 0,
        _ => 1 - (1 - TimeOfDay) / Twilight,
    };

    /// <summary>
    /// Arms are tried in order, so each needs only its upper bound. Twilight is an hour and a half:
    /// dusk runs from 20:00 to 21:30 and dawn from 06:30 to 08:00.
    /// </summary>
    private DayState Phase => TimeOfDay switch
    {
        <= 0.5f => DayState.Day,
        <= 0.5f + Twilight => DayState.Sunset,
        <= 1 - Twilight => DayState.Night,
        _ => DayState.Sunrise,
    };

    private float MultiplierDayNight => float.Lerp(MultiplierNight, MultiplierDay, Daylight);

    /// <summary>
    /// Adding 16 hours before the remainder keeps early hours from going negative: 08:00 gives 0,
    /// 20:00 gives 43200 and 06:00 gives 79200.
    /// </summary>
    public void SetTime(DateTime date) => time = (date.TimeOfDay.TotalSeconds + (24 - SunriseHour) * 3600) % SecondsInDay;

    private void UpdateLights()
    {
        float angle = TimeOfDay * 360, daylight = Daylight;
        Place(Sun, angle, daylight);
        Place(sun2, angle + 90, float.Lerp(0.3f, 0.5f, daylight));
        // Reads the intensity that the line before has just set, so sun2 must be placed first.
        Place(sun3, angle - 90, sun2.Intensity);
        Place(Moon, angle + 180, float.Lerp(0.5f, 0, daylight));
        sky.Set("_AtmosphereThickness", float.Lerp(0.1f, 0.6f, daylight));
        sky.Set("_Exposure", float.Lerp(3, 1.2f, daylight));

        // 0 degrees lies on the +X horizon and 90 straight overhead, so the moon, half a turn on,
        // rises as the sun sets.
        static void Place(Light light, float degrees, float intensity)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            (light.LocalPosition, light.Intensity) = (new Vector3(cos, sin, 0) * Radius, intensity);
        }
    }
}
