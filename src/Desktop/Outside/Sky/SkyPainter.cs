/*
 * Draws the sky dome with its clouds and, as a separate call, the stars as points. The constructor
 * uploads both shapes once; after that only the cloud patches, the drift and the choice of day or
 * night shader change. Both draws read the frame that Atmosphere has filled, and share one drift
 * so that the stars and the clouds before them move together.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The dome of the sky with its clouds, sun, moon and stars.</summary>
internal sealed class SkyPainter
{
    private const int Columns = 96;
    private const int Rows = 20;
    private const int StarCount = 2600;
    private const int PatchCount = 20;
    private const double DriftPerSecond = 1 / 9000.0;

    private readonly Shader daySky;
    private readonly Shader nightSky;
    private readonly Shader starShader;
    private readonly Geometry dome;
    private readonly Geometry stars;
    private readonly Texture clouds;
    private readonly Vector3[] patches = new Vector3[PatchCount];

    public SkyPainter(GL gl, Texture clouds)
    {
        this.clouds = clouds;
        daySky = new Shader(gl, "Sky", "Sky");
        nightSky = new Shader(gl, "Sky", "Sky", "NIGHT");
        starShader = new Shader(gl, "Stars", "Tint");
        // DomeCorners gives Rows + 2 rows of corners, which enclose Rows + 1 rows of cells. Change
        // the two together.
        dome = new Geometry(gl, Geometry.GridIndices(Columns, Rows + 1), 2).Fill<Vector2>([.. DomeCorners()]);
        stars = new Geometry(gl, [.. Enumerable.Range(0, StarCount)], 4).Fill<Vector4>([.. Enumerable.Range(0, StarCount).Select(Star)]);
    }

    /// <summary>
    /// Runs from 0 to 1 in 9000 seconds and wraps; the remainder is taken in double to keep the
    /// steps fine.
    /// </summary>
    private static float Drift => (float)(Time.SinceStart * DriftPerSecond % 1);

    public void DrawDome(Sighting scene, in FrameUniforms frame)
    {
        for (int i = 0; i < PatchCount; i++)
        {
            // The array has a fixed length: clouds past the twentieth are left out, and spare
            // places get a patch at the far limit.
            patches[i] = i < scene.Clouds.Count && scene.Clouds[i] is var cloud
                ? new Vector3(cloud.LocalPosition.X, cloud.LocalPosition.Z, cloud.LocalScale.X)
                : new Vector3(Viewpoint.Far, 0, 1);
        }
        var shader = (frame.MoonShown > 0 ? nightSky : daySky).Use();
        shader.Set("patches", patches);
        shader.Set("drift", Drift);
        shader.Set("clouds", clouds);
        dome.Draw();
    }

    public void DrawStars(in FrameUniforms frame)
    {
        // By day and under full overcast there is nothing to draw.
        if (frame.Stars <= 0)
            return;
        starShader.Use().Set("drift", Drift);
        starShader.Set("clouds", clouds);
        stars.Draw(PrimitiveType.Points);
    }

    // The first row lies below the horizon, where a trough of the sea can lay the sky open.
    private static IEnumerable<Vector2> DomeCorners() =>
        from row in Enumerable.Range(-1, Rows + 2)
        from column in Enumerable.Range(0, Columns + 1)
        select new Vector2(MathF.Tau * column / Columns, row < 0 ? -0.25f : (float)row / Rows);

    /// <summary>
    /// An evenly spread height gives an evenly covered half sphere, without crowding at the top.
    /// The seventh power keeps most stars faint: a hash of 0.5 gives 0.147, and only those near 1
    /// come close to full brightness. The number is the seed, so the stars stand in the same places
    /// on every run.
    /// </summary>
    private static Vector4 Star(int number)
    {
        var (sin, cos) = MathF.SinCos(Noise.Hash(number, 1) * MathF.Tau);
        float rise = Noise.Hash(number, 2), level = MathF.Sqrt(1 - rise * rise);
        return new Vector4(sin * level, rise, cos * level, 0.14f + 0.86f * MathF.Pow(Noise.Hash(number, 3), 7));
    }
}
