namespace Simulation;

public sealed partial class Weather
{
    private const int SecondsInDay = 86400;
    private const int SunriseHour = 8;
    private const float Radius = 6;

    /// <summary>The share of a day that dusk lasts, and dawn.</summary>
    private const float Twilight = 1f / 16;
    private const float MultiplierNight = 0.3f;

    private readonly Light sun2 = new(LightKind.Fill, "Sun2");
    private readonly Light sun3 = new(LightKind.Fill, "Sun3");
    private readonly Material sky = Material.Named(Material.Sky);

    /// <summary>Game seconds since the sun rose.</summary>
    private double time;

    public Light Sun { get; } = new(LightKind.Sun);

    public Light Moon { get; } = new(LightKind.Moon);

    /// <summary>0 at sunrise and 0.5 at sunset.</summary>
    public float TimeOfDay => (float)(time / SecondsInDay);

    /// <summary>1 by day and 0 by night, and in between at dusk and dawn.</summary>
    public float Daylight => Math.Clamp(MathF.Max(0.5f + Twilight - TimeOfDay, TimeOfDay - (1 - Twilight)) / Twilight, 0, 1);

    public void SetTime(DateTime date) => time = (date.TimeOfDay.TotalSeconds + (24 - SunriseHour) * 3600) % SecondsInDay;

    private void UpdateLights()
    {
        float angle = TimeOfDay * 360, daylight = Daylight;
        Place(Sun, angle, daylight);
        Place(sun2, angle + 90, float.Lerp(0.3f, 0.5f, daylight));
        Place(sun3, angle - 90, sun2.Intensity);
        Place(Moon, angle + 180, float.Lerp(0.5f, 0, daylight));
        sky.Set("_AtmosphereThickness", float.Lerp(0.1f, 0.6f, daylight));
        sky.Set("_Exposure", float.Lerp(3, 1.2f, daylight));

        static void Place(Light light, float degrees, float intensity)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            (light.LocalPosition, light.Intensity) = (new Vector3(cos, sin, 0) * Radius, intensity);
        }
    }
}
