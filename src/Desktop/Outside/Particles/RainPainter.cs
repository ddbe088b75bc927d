/*
 * The drops are fixed random triples made once, and each frame only chooses how many to draw and
 * how large.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Streaks of rain around the eye.</summary>
internal sealed class RainPainter(GL gl)
{
    private const int MostDrops = 5000;

    private readonly Shader shader = new(gl, "Rain", "Tint");
    private readonly Geometry drops = new Geometry(gl, [.. Enumerable.Range(0, MostDrops * 3)], 4)
        .Fill<Vector4>([.. Enumerable.Range(0, MostDrops * 3).Select(Corner)]);

    public void Draw(ParticleEffect rain)
    {
        shader.Use().Set("size", rain.StartSize);
        drops.Draw(0, Math.Clamp((int)rain.EmissionRate, 0, MostDrops) * 3);
    }

    /// <summary>
    /// Three vertices share a drop's numbers and differ in the last: vertex 7 belongs to drop 2 and
    /// gets 0.
    /// </summary>
    private static Vector4 Corner(int number) =>
        new(Noise.Hash(number / 3, 1), Noise.Hash(number / 3, 2), Noise.Hash(number / 3, 3), number % 3 - 1);
}
