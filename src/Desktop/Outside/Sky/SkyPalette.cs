/*
 * Holds the clear-sky colours for day, sundown and night, and mixes them for a given moment. At
 * first goes from Sundown to Day by the sun's height, between 0.02 and 0.3, and then from Night to
 * that result by the daylight. Describe writes the mix into the frame, where Atmosphere goes on to
 * change it.
 */
namespace Desktop;

/// <summary>The colours of a clear sky at one time of day, in linear light.</summary>
internal readonly record struct SkyPalette(
    Vector3 Zenith, Vector3 Horizon, Vector3 Glow, Vector3 Sunlight, Vector3 Ambient, Vector3 CloudLit, Vector3 CloudShade)
{
    private static readonly SkyPalette Day = new(
        Zenith: new(0.075f, 0.17f, 0.38f),
        Horizon: new(0.5f, 0.6f, 0.69f),
        Glow: new(0.3f, 0.26f, 0.18f),
        Sunlight: new(1.7f, 1.56f, 1.34f),
        Ambient: new(0.5f, 0.6f, 0.74f),
        CloudLit: new(1.25f, 1.16f, 1.02f),
        CloudShade: new(0.2f, 0.255f, 0.34f));

    /// <summary>
    /// The negative blue in the glow takes blue out of the sky around the sun, which deepens the
    /// orange.
    /// </summary>
    private static readonly SkyPalette Sundown = new(
        Zenith: new(0.025f, 0.065f, 0.14f),
        Horizon: new(0.2f, 0.2f, 0.25f),
        Glow: new(1.7f, 0.5f, -0.05f),
        Sunlight: new(1.9f, 0.75f, 0.22f),
        Ambient: new(0.2f, 0.22f, 0.29f),
        CloudLit: new(0.75f, 0.33f, 0.16f),
        CloudShade: new(0.035f, 0.042f, 0.07f));

    /// <summary>
    /// Sunlight is zero, so the direct light dies away with the daylight; moonlight gets its colour
    /// in Atmosphere.
    /// </summary>
    private static readonly SkyPalette Night = new(
        Zenith: new(0.0018f, 0.004f, 0.011f),
        Horizon: new(0.024f, 0.037f, 0.062f),
        Glow: new(0.012f, 0.016f, 0.022f),
        Sunlight: Vector3.Zero,
        Ambient: new(0.026f, 0.04f, 0.07f),
        CloudLit: new(0.05f, 0.06f, 0.08f),
        CloudShade: new(0.006f, 0.01f, 0.019f));

    /// <param name="sunHeight">The sine of the sun's elevation.</param>
    /// <param name="daylight">1 while the sun is up, falling to 0 through the twilight.</param>
    public static SkyPalette At(float sunHeight, float daylight) =>
        Blend(Night, Blend(Sundown, Day, Noise.Ramp(0.02f, 0.3f, sunHeight)), daylight * MathF.Sqrt(daylight));

    /// <summary>
    /// Sunlight is left out, and so is not scaled by the exposure: Atmosphere reads it from the
    /// palette to work out LightColor.
    /// </summary>
    public void Describe(ref FrameUniforms frame, float exposure)
    {
        (frame.Zenith, frame.Horizon, frame.GlowColor) = (Zenith * exposure, Horizon * exposure, Glow * exposure);
        (frame.Ambient, frame.CloudLit, frame.CloudShade) = (Ambient * exposure, CloudLit * exposure, CloudShade * exposure);
    }

    /// <summary>
    /// The values are passed by position and all have the same type, so the compiler would not
    /// notice a swapped pair. Keep them in the order of the record. Lerp does not clamp, so t has
    /// to lie within 0 to 1.
    /// </summary>
    private static SkyPalette Blend(in SkyPalette from, in SkyPalette to, float t) => new(
        Vector3.Lerp(from.Zenith, to.Zenith, t),
        Vector3.Lerp(from.Horizon, to.Horizon, t),
        Vector3.Lerp(from.Glow, to.Glow, t),
        Vector3.Lerp(from.Sunlight, to.Sunlight, t),
        Vector3.Lerp(from.Ambient, to.Ambient, t),
        Vector3.Lerp(from.CloudLit, to.CloudLit, t),
        Vector3.Lerp(from.CloudShade, to.CloudShade, t));
}
