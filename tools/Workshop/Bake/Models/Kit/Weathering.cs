namespace Workshop.Bake.Models;

/// <summary>What the sea does to paint. It depends on the place alone, so every bake gives the same result.</summary>
internal static class Weathering
{
    /// <summary>A number from 0 to 1 that looks random.</summary>
    public static float Chance(float a, float b = 0)
    {
        uint bits = (uint)(int)MathF.Round(a * 16) * 0x9e3779b1 ^ (uint)(int)MathF.Round(b * 16 + 7) * 0x85ebca6b;
        bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
        bits = (bits ^ bits >> 13) * 0x297a2d39;
        return (bits >> 16) / 65535f;
    }

    /// <summary>Fades the paint in patches, and stains upright plating with rust, most of all near the water.</summary>
    public static void Weather(this Mesh mesh, float rust) => mesh.Repaint(vertex =>
    {
        var at = vertex.Position;
        float upright = 1 - MathF.Abs(vertex.Normal.Y), low = 1 / (1 + MathF.Abs(at.Y) / 4);
        float stain = .6f * rust * upright * low * MathF.Pow(Chance(MathF.Round(at.Z), MathF.Sign(at.X)), 2);
        float fading = .95f + .1f * Chance(MathF.Round(at.Z / 2), MathF.Round(at.Y / 2) + MathF.Round(at.X / 3));
        return Color.Lerp(vertex.Color * fading, Paints.Rust, stain);
    });
}
