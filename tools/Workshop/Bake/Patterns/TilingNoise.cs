using Desktop;

namespace Workshop.Bake;

/// <summary>Irregularity from 0 to 1 whose tiles meet without a seam.</summary>
internal static class TilingNoise
{
    /// <summary>Octaves of <see cref="Smooth"/> over a tile one unit across, the coarsest with so many hills to a side.</summary>
    public static float Layered(Vector2 point, int hills, int octaves, int seed, float persistence = 0.55f)
    {
        float sum = 0, weight = 0.8f;
        for (int octave = 0; octave < octaves; octave++, hills *= 2, weight *= persistence)
            sum += (Smooth(point * hills, hills, seed + octave * 31) - 0.5f) * weight;
        return Math.Clamp(0.5f + sum, 0, 1);
    }

    /// <summary>Hills and hollows one unit across, repeating after <paramref name="period"/> units, a power of two.</summary>
    private static float Smooth(Vector2 point, int period, int seed)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        var within = point - new Vector2(x, y);
        float across = Noise.Ramp(0, 1, within.X), along = Noise.Ramp(0, 1, within.Y);
        return 0.5f + float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), across), float.Lerp(Slope(0, 1), Slope(1, 1), across), along);

        float Slope(int right, int up)
        {
            int column = x + right & period - 1, row = y + up & period - 1;
            var gradient = new Vector2(Noise.Hash(column, row, seed), Noise.Hash(column, row, ~seed)) * 2 - Vector2.One;
            return Vector2.Dot(gradient, within - new Vector2(right, up));
        }
    }
}
