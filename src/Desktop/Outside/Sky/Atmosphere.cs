/*
 * Fills the frame's colours from the scene's lights, the fog and the named weather materials.
 * Describe finds the sun and moon, takes a clear-sky palette for the hour, and then lets clouds,
 * fog and water alter it in that order. The order matters: each step reads colours that the
 * earlier ones have left in the frame, so water reflects a sky that is already overcast and foggy.
 */
namespace Desktop;

/// <summary>Turns the lights, the fog and the weather's material parameters into the colours of air, cloud and water.</summary>
internal static class Atmosphere
{
    // In these latitudes the sun never stands overhead: its circle leans this far to the south, in radians.
    private const float Lean = 0.85f;
    private const float ClearHaze = 1 / 19000f;
    /// <summary>
    /// The sky material's thickness doubles as the clock of day and night: these two values are the
    /// ends of that scale.
    /// </summary>
    private const float DayThickness = 0.6f;
    private const float NightThickness = 0.1f;
    private const float DayExposure = 1.2f;
    private const float UsualSunSize = 0.05f;

    private static readonly Vector3 Luminance = new(0.25f, 0.65f, 0.1f);

    public static void Describe(Sighting scene, ref FrameUniforms frame)
    {
        // Without a sun or moon in the scene, its direction is straight up and its intensity 0, so
        // it gives no light.
        var (sunWay, sun, moonWay, moon, fill) = (Vector3.UnitY, 0f, Vector3.UnitY, 0f, 0f);
        foreach (var light in scene.Lights)
        {
            if (light.Kind == LightKind.Sun)
                (sunWay, sun) = (WayTo(light), light.Intensity);
            else if (light.Kind == LightKind.Moon)
                (moonWay, moon) = (WayTo(light), light.Intensity);
            else
                fill += light.Intensity;
        }

        var sky = Material.Named(Material.Sky);
        float air = Math.Clamp((AirThickness - NightThickness) / (DayThickness - NightThickness), 0, 1);
        // The palette raises this to the power 1.5 again, so the daylight share is the cube of
        // air: 0.5 gives 0.125.
        var palette = SkyPalette.At(sunWay.Y, air * air);
        palette.Describe(ref frame, MathF.Pow(sky.GetFloat("_Exposure", DayExposure) / DayExposure, 0.4f));
        frame.Ambient *= 0.5f + 0.5f * fill;
        // The ramp runs backwards: no stars while air is 0.55 or more, all of them at 0.05 or
        // less.
        frame.Stars = Noise.Ramp(0.55f, 0.05f, air);
        frame.GlowWay = sun > 0 ? sunWay : moonWay;

        // The moon takes over as the one light that casts once the sun is well down.
        bool moonlit = sunWay.Y < -0.04f;
        // The sun's own ramp reaches 0 at the same height of -0.04, so its light has gone before
        // the direction jumps to the moon.
        frame.MoonShown = moonlit ? 1 : 0;
        frame.LightWay = moonlit ? moonWay : sunWay;
        frame.LightColor = moonlit
            ? new Vector3(0.2f, 0.25f, 0.34f) * moon * Noise.Ramp(0.04f, 0.12f, moonWay.Y) * 1.3f
            : palette.Sunlight * sun * Noise.Ramp(-0.04f, 0, sunWay.Y);
        frame.DiscSize = sky.GetFloat("_SunSize", UsualSunSize) * 0.19f;
        // Fades the glow with the last of the sun, as GlowWay jumps to the moon when the sun
        // reaches 0. A sun of 0.03 leaves a fifth of it.
        if (sun > 0 && sun < 0.15f)
            frame.GlowColor *= sun / 0.15f;

        AddClouds(ref frame, scene.Rain?.EmissionRate ?? 0);
        AddFog(ref frame);
        AddWater(ref frame, scene.Water?.Material ?? Material.Named(Material.Water));
    }

    /// <summary>How bright the weather wants a tinted thing, apart from the night, which the light already brings.</summary>
    public static float WeatherShade(float tint) =>
        Math.Clamp(tint / float.Lerp(0.3f, 1, Noise.Ramp(NightThickness, DayThickness, AirThickness)), 0, 1);

    private static float AirThickness => Material.Named(Material.Sky).GetFloat("_AtmosphereThickness", DayThickness);

    /// <summary>
    /// A light at the origin has no direction and normalizing it would give NaN, so it counts as
    /// overhead. Otherwise the lean tips the circle: a light straight up ends at a height of cos
    /// 0.85, about 0.66, towards negative Z.
    /// </summary>
    private static Vector3 WayTo(Light light) => light.LocalPosition == Vector3.Zero
        ? Vector3.UnitY
        : Vector3.Transform(Vector3.Normalize(light.LocalPosition), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -Lean));

    private static void AddClouds(ref FrameUniforms frame, float rain)
    {
        var dome = Material.Named(Material.SkySphere).GetColor("_Color", Color.White.WithAlpha(0));
        var small = Material.Named(Material.CloudsSmall).GetColor("_TintColor", new Color(0.94f, 0.94f, 0.94f, 0.275f));
        var big = Material.Named(Material.CloudsBig).GetColor("_TintColor", new Color(0.235f, 0.235f, 0.235f, 0));
        // The dome's opacity is the measure of cloud: from 0.62 on, the sky is fully overcast.
        float overcast = Noise.Ramp(0, 0.62f, dome.A);
        // Must be read before the sky is greyed below, or the clouds would darken themselves.
        float daylight = Vector3.Dot(frame.Horizon + frame.GlowColor * 0.12f, Luminance);
        var grey = new Vector3(0.88f, 1, 1.12f) * daylight * float.Lerp(0.22f, 1.05f, WeatherShade(dome.R));
        // Mixes in some of the horizon's hue, scaled to the grey's own green so that the
        // brightness hardly changes.
        grey = Vector3.Lerp(grey, frame.Horizon * (grey.Y / frame.Horizon.Y), 0.35f);

        frame.Zenith = Vector3.Lerp(frame.Zenith, grey * 0.62f, overcast);
        frame.Horizon = Vector3.Lerp(frame.Horizon, grey * 1.1f, overcast);
        frame.Ambient = Vector3.Lerp(frame.Ambient, grey * 1.5f, overcast * 0.85f);
        frame.GlowColor *= 1 - 0.85f * overcast * MathF.Sqrt(dome.A);
        // An opaque dome leaves 0.15 * 0.4, or 6 percent, of the direct light.
        frame.LightColor *= (1 - 0.85f * overcast) * (1 - dome.A * 0.6f);
        frame.Stars *= 1 - overcast;

        float shade = WeatherShade(small.R / 0.94f);
        frame.Cumulus = Math.Min(small.A / 0.275f, 1);
        frame.CloudLit = Vector3.Lerp(frame.CloudLit, grey * 1.15f, overcast) * shade;
        frame.CloudShade = Vector3.Lerp(frame.CloudShade, grey * 0.5f, overcast) * MathF.Sqrt(shade);
        frame.Deck = Math.Min(big.A * 1.5f, 1);
        frame.DeckColor = grey * float.Lerp(0.7f, 1, WeatherShade(big.R / 0.235f));
        // Full overcast with a rain rate of 1700 gives 2.7 times the clear haze.
        frame.Haze = ClearHaze * (1 + 0.7f * overcast + rain / 1700);
    }

    private static void AddFog(ref FrameUniforms frame)
    {
        var fog = Scenery.Fog;
        (frame.FogStart, frame.FogRate, frame.Murk) = (Viewpoint.Far, 0, 0);
        if (!fog.Enabled)
            return;
        // Judged by where the fog ends: nothing at 20000 or farther, full at 2500 or nearer.
        float thickness = Noise.Ramp(20000, 2500, fog.End);
        var tint = new Vector3(fog.Color.R, fog.Color.G, fog.Color.B);
        // Only the hue comes from the fog's colour. Its brightness follows the horizon, so that
        // fog does not shine at night.
        var color = tint / Math.Max(tint.Y, 0.01f) * frame.Horizon.Y * WeatherShade(tint.Y / 0.8f) * 0.85f;
        frame.Horizon = Vector3.Lerp(frame.Horizon, color, thickness);
        frame.Zenith = Vector3.Lerp(frame.Zenith, color * 0.8f, thickness);
        frame.Ambient = Vector3.Lerp(frame.Ambient, color * 1.2f, thickness);
        // Fog that starts behind the eye would wash out our own deck.
        frame.FogStart = Math.Max(fog.Start, -0.04f * fog.End);
        // An end of 1000 and a start of -300 give a start of -40 and a rate of 1/1040. The floor
        // of 1 prevents a division by zero when start and end meet.
        frame.FogRate = 1 / Math.Max(fog.End - frame.FogStart, 1);
        frame.Murk = thickness;
    }

    private static void AddWater(ref FrameUniforms frame, Material water)
    {
        float tint = WeatherShade(water.GetColor("_DeepWaterColor", new Color(0, 0.6f, 0.85f)).B / 0.85f);
        var deep = Vector3.Lerp(new Vector3(0.02f, 0.046f, 0.048f), new Vector3(0.009f, 0.034f, 0.046f), tint);
        frame.WaterColor = deep * (frame.Ambient + frame.LightColor * 0.2f);
        frame.Glitter = water.GetFloat("_Specular", 1);
        frame.Translucence = 0.5f + water.GetFloat("_LightWrapping", 2) * 0.3f;
        float storm = Swell.Storminess(water);
        // Storm goes down to -1 and Lerp does not clamp, so sheltered water is smoother than fair
        // weather: 0.29 at -1.
        frame.Roughness = float.Lerp(0.62f, 0.95f, storm);
        frame.Whitecaps = float.Lerp(0.1f + 0.1f * (1 - tint), 0.44f, storm);
    }
}
