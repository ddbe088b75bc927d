namespace GameData;

/// <summary>Smooth irregularity that depends on the place alone, so that neighbouring tiles agree on it.</summary>
public static class Noise
{
    /// <summary>From 0 to 1; features about one unit wide, and half as wide and strong with each further octave.</summary>
    public static float Fractal(Vector2 point, int octaves)
    {
        float sum = 0, total = 0, weight = 1;
        for (int i = 0; i < octaves; i++, weight /= 2)
        {
            sum += Smooth(point) * weight;
            total += weight;
            // Turned against the last octave, which hides the squares both are made of.
            point = new Vector2(1.6f * point.X + 1.2f * point.Y, 1.6f * point.Y - 1.2f * point.X);
        }
        return sum / total;
    }

    private static float Smooth(Vector2 point)
    {
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        var t = point - new Vector2(x, y);
        t *= t * (new Vector2(3) - 2 * t);
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), t.X), float.Lerp(At(x, y + 1), At(x + 1, y + 1), t.X), t.Y);
    }

    private static float At(int x, int y)
    {
        uint hash = (uint)x * 0x27d4eb2d + (uint)y * 0x9e3779b1;
        hash = (hash ^ hash >> 15) * 0x85ebca6b;
        hash = (hash ^ hash >> 13) * 0xc2b2ae35;
        return (hash >> 8) / (float)(1 << 24);
    }
}
