/*
 * Shows the weather through materials, fog, rain and the swing of the buoyancy. UpdateFades moves
 * four fades according to Type, and UpdateLook then compares their levels and the light with what
 * was last shown. Only when something differs does it run the four Show methods, which rewrite
 * everything from those levels. Advance calls the two in that order, so a step's fading is seen in
 * the same step.
 */
namespace Simulation;

public sealed partial class Weather
{
    private const float SunBaseSize = 0.05f;
    private const float CloudsSmallBaseColor = 240f / 255;
    private const float CloudsSmallBaseAlpha = 70f / 255;
    private const float CloudsBigBaseColor = 60f / 255;

    private static readonly Color WaterBaseColor = new(0, 0.6f, 0.85f);
    private static readonly Color FogBaseColor = new(0.7f, 0.8f, 0.84f, 0);

    private readonly WeatherFade overcast = new();
    private readonly WeatherFade rain = new();
    private readonly WeatherFade storm = new();
    private readonly WeatherFade fog = new();
    private readonly LensOverlay rainLens = new(Material.RainLens) { Active = false };

    /// <summary>What the materials were last set from; they are left alone until it changes.</summary>
    private (float Light, float Overcast, float Rain, float Storm, float Fog)? shown;

    /// <summary>Gives the sea the material that the water option asks for.</summary>
    public void SetWater()
    {
        Water.Material = Material.Named(GameController.WaterHigh ? Parameters.Main.Water : Parameters.Main.WaterLow);
        // The light and levels may be the same as before, yet the new material has none of the
        // values, so the comparison in UpdateLook must be made to fail.
        shown = null;
        UpdateLook();
    }

    private static Color Grey(float value, float alpha = 1) => new(value, value, value, alpha);

    private void UpdateFades(float seconds)
    {
        // Rain counts as overcast too, so a change from Cloudy to Rain keeps the clouds drawn in
        // while the rain fades up.
        overcast.Advance(Type is WeatherState.Cloudy or WeatherState.Rain, seconds);
        rain.Advance(Type == WeatherState.Rain, seconds);
        storm.Advance(Type == WeatherState.Storm, seconds);
        fog.Advance(Type == WeatherState.Fog, seconds);
    }

    private void UpdateLook()
    {
        float light = MultiplierDayNight;
        var look = (light, overcast.Level, rain.Level, storm.Level, fog.Level);
        // In full day or full night the light is constant, so once the fades have come to rest the
        // materials are left untouched.
        if (look == shown)
            return;
        shown = look;
        ShowSky(light);
        ShowSea(light);
        ShowFog(light);
        ShowRain();
    }

    private void ShowSky(float light)
    {
        // The darker of the two wins instead of both being multiplied, so fades that overlap don't
        // darken twice: with both full the factor is 0.4, not 0.28.
        float cloudLight = light * MathF.Min(overcast.Blend(1, 0.7f), storm.Blend(1, 0.4f));
        float cloudCover = MathF.Max(overcast.Blend(0, 130f / 255), storm.Blend(0, 200f / 255));
        float domeLight = light * MathF.Min(overcast.Blend(1, 0.5f), storm.Blend(1, 0.2f));
        float veil = MathF.Max(storm.Level, fog.Level);
        // The sun's disc goes only once storm or fog is complete. Until then the sky sphere, whose
        // alpha is at least this veil, covers it by degrees.
        sky.Set("_SunSize", veil < 1 ? SunBaseSize : 0);
        Material.Named(Material.Terrain).Set("_Color", Grey(light * storm.Blend(1, 0.4f)));
        Material.Named(Material.CloudsSmall).Set("_TintColor", Grey(CloudsSmallBaseColor * cloudLight, CloudsSmallBaseAlpha));
        Material.Named(Material.CloudsBig).Set("_TintColor", Grey(CloudsBigBaseColor * cloudLight, cloudCover));
        Material.Named(Material.SkySphere).Set("_Color", Grey(domeLight, MathF.Max(overcast.Blend(0, 0.5f), veil)));
    }

    private void ShowSea(float light)
    {
        var (sea, tuning) = (Water.Material, Parameters.Weather);
        sea.Set("_DeepWaterColor", WaterBaseColor * (light * MathF.Min(overcast.Blend(1, 0.5f), storm.Blend(1, 0.4f))));
        sea.Set("_Specular", MathF.Min(overcast.Blend(1, 0.5f), MathF.Min(storm.Blend(1, 0), fog.Blend(1, 0))));
        sea.Set("_LightWrapping", storm.Blend(2, 0));
        sea.Set("_Distortion", storm.Blend(0.3f, 2));
        sea.Set("_SmallWavesSpeed", storm.Blend(60, 120));
        sea.Set("_BigWavesSpeed", storm.Blend(50, 100));
        // FakeBuoyancy reads these magnitudes at each of its steps, so setting them on a change is
        // enough; at 0 its parent lies level at height 0.
        Buoyancy.Height.Magnitude = storm.Blend(0, tuning.StormBuoyancyHeight);
        Buoyancy.XRotation.Magnitude = storm.Blend(0, tuning.StormBuoyancyXRotation);
        Buoyancy.ZRotation.Magnitude = storm.Blend(0, tuning.StormBuoyancyZRotation);
    }

    private void ShowFog(float light)
    {
        Scenery.Fog.Enabled = fog.Level > 0;
        Scenery.Fog.Color = FogBaseColor * light;
        Scenery.Fog.Start = fog.Blend(19500, Parameters.Weather.FogDistanceStart);
        Scenery.Fog.End = fog.Blend(20000, Parameters.Weather.FogDistanceEnd);
    }

    private void ShowRain()
    {
        // Storm brings rain of its own, so either fade alone wets the lens and keeps the particles
        // active.
        float wetness = MathF.Max(rain.Level, storm.Level);
        rainLens.Material.Set("_Refraction", wetness);
        rainLens.Active = RainParticles.Active = wetness > 0;
        RainParticles.EmissionRate = (int)MathF.Max(rain.Blend(0, 3000), storm.Blend(0, 5000));
        // The size jumps at the first trace of storm, while the emission rate follows the fades.
        RainParticles.StartSize = storm.Level > 0 ? 0.4f : 0.2f;
        if (wetness == 0)
            RainParticles.Stop();
        else if (!RainParticles.IsPlaying)
            RainParticles.Play();
    }
}
