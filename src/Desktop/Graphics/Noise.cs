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

    /// <summary>From 0 at one value to 1 at another, without a corner at either.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
