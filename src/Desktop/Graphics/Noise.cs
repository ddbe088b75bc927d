namespace Desktop;

/// <summary>Repeatable randomness: the same arguments always give the same value, from 0 to 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint mixed = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)z * 0xC2B2AE3D + 0x27D4EB2F;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return ((mixed ^ mixed >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Hills and hollows one unit across, repeating after <paramref name="period"/> units, a power of two.</summary>
    public static float Smooth(Vector2 point, int period, int seed)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        var within = point - new Vector2(x, y);
        float across = Ease(within.X), along = Ease(within.Y);
        return 0.5f + float.Lerp(float.Lerp(Slope(0, 0), Slope(1, 0), across), float.Lerp(Slope(0, 1), Slope(1, 1), across), along);

        float Slope(int right, int up)
        {
            int column = x + right & period - 1, row = y + up & period - 1;
            var gradient = new Vector2(Hash(column, row, seed), Hash(column, row, ~seed)) * 2 - Vector2.One;
            return Vector2.Dot(gradient, within - new Vector2(right, up));
        }
    }

    /// <summary>Octaves of <see cref="Smooth"/> over a tile one unit across, the coarsest with so many hills to a side.</summary>
    public static float Layered(Vector2 point, int hills, int octaves, int seed, float persistence = 0.55f)
    {
        float sum = 0, weight = 0.8f;
        for (int octave = 0; octave < octaves; octave++, hills *= 2, weight *= persistence)
            sum += (Smooth(point * hills, hills, seed + octave * 31) - 0.5f) * weight;
        return Math.Clamp(0.5f + sum, 0, 1);
    }

    /// <summary>From 0 at one value to 1 at another, without a corner at either.</summary>
    public static float Ramp(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
