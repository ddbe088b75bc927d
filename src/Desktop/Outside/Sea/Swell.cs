namespace Desktop;

/// <summary>The long waves that give the sea its height. The shaders' swell() adds up what is described here.</summary>
internal sealed class Swell
{
    private const float Gravity = 9.81f;
    private const float MeanCrest = 0.466f;

    private static readonly (float Length, float Heading, float Calm, float Storm)[] Waves =
    [
        (131, 1.15f, 0.5f, 3.3f), (79, 1.6f, 0.5f, 2.4f), (47, 0.65f, 0.42f, 1.7f), (29, 1.9f, 0.34f, 1.1f),
        (17.3f, 0.95f, 0.24f, 0.7f), (10.9f, 2.5f, 0.16f, 0.42f), (6.7f, 0.1f, 0.11f, 0.26f), (4.1f, 1.5f, 0.07f, 0.15f),
    ];

    private readonly Vector4[] waves = new Vector4[Waves.Length];
    private Vector2 lastPlace;
    private double lastTime;
    private double east;
    private double north;

    /// <summary>Seconds of the large waves' life, which runs faster in a storm.</summary>
    public double BigTime { get; private set; }

    public double SmallTime { get; private set; }

    /// <summary>The metres that the sea has slid past the eye since the last frame.</summary>
    public Vector2 Travel { get; private set; }

    /// <summary>0 in fair weather and 1 in a full storm; below 0 in sheltered water.</summary>
    public static float Storminess(Material water) => Math.Clamp((water.GetFloat("_Distortion", 0.3f) - 0.3f) / 1.7f, -1, 1);

    public void Advance(in Viewpoint view, Material water, ref FrameUniforms frame)
    {
        float seconds = (float)Math.Clamp(Time.SinceStart - lastTime, 0, Time.MaxDeltaTime);
        BigTime += seconds * MathF.Sqrt(water.GetFloat("_BigWavesSpeed", 50) / 70);
        SmallTime += seconds * MathF.Sqrt(water.GetFloat("_SmallWavesSpeed", 60) / 70);

        // Under a fast clock the true speed would turn the waves into flicker.
        const float FastestSlide = 30;
        var moved = view.MapPlace - lastPlace;
        Travel = moved * Math.Min(1, FastestSlide * seconds / Math.Max(moved.Length(), 1e-6f));
        (lastPlace, lastTime) = (view.MapPlace, Time.SinceStart);
        (east, north) = (east + Travel.X, north + Travel.Y);

        float storm = Storminess(water);
        for (int i = 0; i < Waves.Length; i++)
        {
            var (length, heading, calm, rough) = Waves[i];
            float number = MathF.Tau / length;
            var way = new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * number;
            double phase = way.X * east + way.Y * north - Math.Sqrt(Gravity * number) * BigTime + i * i;
            float height = storm < 0 ? calm * (1 + storm) : float.Lerp(calm, rough, storm);
            frame.Swells[i] = waves[i] = new Vector4(way, (float)(phase % Math.Tau), height);
        }
        frame.SwellAtEye.X = HeightAt(Vector3.Zero, Waves.Length);
    }

    /// <summary>The height of so many of the longest waves.</summary>
    public float HeightAt(Vector3 place, int count)
    {
        float height = 0;
        foreach (var wave in waves.AsSpan(0, count))
            height += (MathF.Exp(MathF.Sin(wave.X * place.X + wave.Y * place.Z + wave.Z) - 1) - MeanCrest) * wave.W;
        return height;
    }
}
