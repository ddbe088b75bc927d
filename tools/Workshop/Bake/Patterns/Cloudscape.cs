/*
 * Computes the sky texture one texel at a time. The constructor fills a tiling map of where clouds
 * stand; At then marches a ray from where it meets the cloud base, asking Density how thick the
 * air is and Light how much sun arrives from two directions, and finally adds HighLayer. Field and
 * billows are only read after construction, so At can run on many threads. What it samples looks
 * the same after a half turn about the vertical, which lets one half of the sky serve for both.
 */
using Desktop;

namespace Workshop.Bake;

/// <summary>
/// Half the sky as seen from the sea, by azimuth and the square root of elevation; the other half is the same.
/// A ray is marched through a field of cumulus for its light from either side and its cover, and on to the layer above.
/// </summary>
internal sealed class Cloudscape
{
    private const float EarthRadius = 3_500_000;
    private const float Base = 850;
    private const float Depth = 1500;
    private const float Farthest = 70_000;
    private const float FieldSize = 64_000;
    /// <summary>
    /// A power of two, since Field wraps with a mask. One cell is 64,000 / 1024 = 62.5 across.
    /// </summary>
    private const int FieldCells = 1024;
    private const float Extinction = 0.013f;

    private readonly BillowVolume billows = new();
    private readonly float[] field = new float[FieldCells * FieldCells];

    // The field looks the same after half a turn, so that the two halves of the sky meet.
    public Cloudscape() => Parallel.For(0, field.Length, i =>
    {
        var at = new Vector2(i % FieldCells, i / FieldCells) / FieldCells;
        field[i] = Turned(at, point => 0.7f * TilingNoise.Layered(point, 16, 3, 21, 0.8f) + 0.3f * TilingNoise.Layered(point, 4, 2, 22));
    });

    public Vector4 At(Vector2 texel)
    {
        var (sin, cos) = MathF.SinCos(texel.X * MathF.PI);
        // Squaring gives more rows to the low sky: texel.Y of .5 is 22.5 degrees up, not 45.
        var (rise, level) = MathF.SinCos(texel.Y * texel.Y * MathF.PI / 2);
        var way = new Vector3(sin * level, rise, cos * level);
        var right = new Vector3(cos, 0, -sin);
        var (fromLeft, fromRight) = (Vector3.UnitY * 0.62f - right * 0.78f, Vector3.UnitY * 0.62f + right * 0.78f);

        float clear = 1, cover = 0, jitter = Noise.Hash((int)(texel.X * 9999), (int)(texel.Y * 9999));
        var light = Vector2.Zero;
        float end = Math.Min(Farthest, RangeTo(Base + Depth, rise));
        for (float range = RangeTo(Base, rise), step; range < end && clear > 0.01f; range += step)
        {
            // Steps lengthen with distance, from 9 at the start of the scale to 31 at 10,000.
            step = 9 + range * 0.0022f;
            var place = way * (range + step * jitter * 0.5f);
            // Adds the height that a straight ray gains as the ground curves away, 175 at a range
            // of 35,000.
            place.Y += range * range / (2 * EarthRadius);
            float density = Density(place);
            if (density <= 0)
                continue;
            // Haze fades what is seen but not what is blocked: at 45,000 a cloud adds only .37 of
            // its share to light and cover, yet still hides what lies behind it.
            float stopped = clear * (1 - MathF.Exp(-density * Extinction * step)), seen = stopped * MathF.Exp(-range / 45_000);
            light += new Vector2(Light(place, fromLeft), Light(place, fromRight)) * seen;
            (cover, clear) = (cover + seen, clear - stopped);
        }
        return new Vector4(light.X, light.Y, HighLayer(way), cover);
    }

    /// <summary>
    /// Solves rise * r + r² / (2 * EarthRadius) = height for r. Overhead, the base is about 850
    /// away; on a level ray it is about 77,000, beyond Farthest, so the march there has no steps.
    /// </summary>
    private static float RangeTo(float height, float rise) => EarthRadius * (MathF.Sqrt(rise * rise + 2 * height / EarthRadius) - rise);

    private static float Turned(Vector2 at, Func<Vector2, float> value)
    {
        // A half turn negates both the point and the sine, which swaps the two values and their
        // shares, so the result stays the same. At X of .25 and of -.25 alike it is value(.25)
        // that counts, with a blend near the seams.
        float share = Noise.Ramp(-0.15f, 0.15f, MathF.Sin(at.X * MathF.Tau));
        return share == 1 ? value(at) : share == 0 ? value(-at) : float.Lerp(value(-at), value(at), share);
    }

    /// <summary>
    /// The .09 keeps the divisor above zero at the horizon, and with the 24 holds the coordinates
    /// within .47, inside one tile.
    /// </summary>
    private static float HighLayer(Vector3 way) => Turned(new Vector2(way.X, way.Z) / (way.Y + 0.09f) / 24, point =>
    {
        var swirl = new Vector2(TilingNoise.Layered(point, 16, 3, 31), TilingNoise.Layered(point, 16, 3, 32)) * 0.035f;
        return TilingNoise.Layered(point + swirl, 16, 7, 33, 0.6f);
    });

    private float Light(Vector3 place, Vector3 toSun)
    {
        // Four samples stand for the whole way to the sun, each weighted by the stretch it covers.
        // The slower of the two exponentials below keeps thick cloud from going black.
        float mass = Density(place + toSun * 30) * 60 + Density(place + toSun * 110) * 110
            + Density(place + toSun * 270) * 200 + Density(place + toSun * 560) * 350;
        float height = (place.Y - Base) / Depth;
        return (0.68f * MathF.Exp(-mass * Extinction * 0.6f) + 0.32f * MathF.Exp(-mass * Extinction * 0.12f))
            * (0.45f + 0.55f * Noise.Ramp(0, 0.22f, height));
    }

    private float Density(Vector3 place)
    {
        float height = (place.Y - Base) / Depth;
        // Only small clouds come near: a large one overhead would hide most of the sky.
        float largest = 0.08f + Noise.Ramp(3000, 16000, new Vector2(place.X, place.Z).Length()) * 0.8f;
        // Height wears the cloud down towards its top, and the last term cuts off its lowest .06
        // to give a flat base. The early exits spare billow lookups in clear air.
        float body = Math.Min((Field(place) - 0.595f) * 5.5f, largest) - height * 1.15f - Math.Max(0, 0.06f - height) * 7;
        if (body < -0.4f)
            return 0;
        // Taking absolute values makes the billows match after a half turn, as the field does.
        var mirrored = Vector3.Abs(place);
        body += (billows.At(mirrored / 2600) - 0.52f) * 1.3f;
        return body < -0.1f ? 0 : Noise.Ramp(0, 0.22f, body + (billows.At(mirrored / 560) - 0.52f) * 0.42f);
    }

    private float Field(Vector3 place)
    {
        float x = place.X / FieldSize * FieldCells, z = place.Z / FieldSize * FieldCells;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        return float.Lerp(Row(row), Row(row + 1), z - row);

        float Row(int number)
        {
            int start = (number & FieldCells - 1) * FieldCells;
            return float.Lerp(field[start + (column & FieldCells - 1)], field[start + (column + 1 & FieldCells - 1)], x - column);
        }
    }
}
