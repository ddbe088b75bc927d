/*
 * Draws a two by two sheet of puffs for the pattern baker. At finds which quarter a texel falls in
 * and rescales it to -1 to 1; Billow marches through a lumpy ball for three of them, and Spray
 * layers flat noise for the last. Both fade to nothing at radius 1, so pictures do not run into
 * their neighbours.
 */
using Desktop;

namespace Workshop.Bake;

/// <summary>Three billows and a spray, two by two: light from above, turbulence, nothing, and density.</summary>
internal static class PuffAtlas
{
    private static readonly Lazy<BillowVolume> billows = new();

    public static Vector4 At(Vector2 texel)
    {
        // Texel (.75, .25) is cell (1, 0), picture 1, at its centre (0, 0). Coordinates must stay
        // below 1.
        var cell = Vector2.Truncate(texel * 2);
        var point = (texel * 2 - cell) * 2 - Vector2.One;
        int picture = (int)(cell.X + cell.Y * 2);
        return picture == 3 ? Spray(point) : Billow(point, picture);
    }

    private static Vector4 Billow(Vector2 point, int picture)
    {
        const float Step = 0.04f;
        // Image y grows downwards, so a negative y points up to the light.
        var toLight = new Vector3(-0.3f, -0.9f, -0.3f);
        float clear = 1, light = 0, lumps = 0;
        for (float depth = -1; depth < 1; depth += Step)
        {
            var place = new Vector3(point, depth);
            float stopped = clear * (1 - MathF.Exp(-Density(place) * Step * 5));
            float shadow = Density(place + toLight * 0.1f) + Density(place + toLight * 0.22f) + Density(place + toLight * 0.45f);
            light += stopped * MathF.Exp(-shadow * 0.9f);
            lumps += stopped * Noise.Ramp(0.3f, 0.68f, Lump(place * 1.7f));
            clear -= stopped;
        }
        float cover = 1 - clear;
        // Dividing by cover gives the average over what is visible, independent of thickness.
        // Almost empty texels get fixed values instead, which avoids dividing by zero.
        return cover < 1e-3f ? new Vector4(0.8f, 0.5f, 0, 0) : new Vector4(light / cover, lumps / cover, 0, cover);

        // The offset by picture takes each billow from another part of the same volume.
        float Lump(Vector3 place) => billows.Value.At(place * 0.36f + new Vector3(picture * 0.37f));

        float Density(Vector3 place) =>
            Noise.Ramp(0, 0.45f, Lump(place) * 1.3f + 0.22f - place.Length()) * Noise.Ramp(1, 0.8f, place.Length());
    }

    private static Vector4 Spray(Vector2 point)
    {
        // Jets fan out from the foot and break into drops.
        var fanned = new Vector2(point.X / (1.5f - point.Y * 0.5f), point.Y * 0.16f);
        float jets = TilingNoise.Layered(fanned, 8, 4, 5, 0.7f), drops = TilingNoise.Layered(point / 2, 16, 3, 6, 0.9f);
        float cover = Noise.Ramp(0, 0.6f, 0.85f - point.Length() + (jets - 0.5f) * 1.5f + (drops - 0.5f) * 0.7f);
        float light = 0.62f - point.Y * 0.3f + (jets - 0.5f) * 1.3f + (drops - 0.5f) * 0.6f;
        return new Vector4(light, jets, 0, cover * Noise.Ramp(1, 0.75f, point.Length()));
    }
}
