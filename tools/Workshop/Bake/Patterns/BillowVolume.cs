/*
 * Precomputes a cube of lumpy noise once, in parallel, so that At only has to blend eight stored
 * values. The constructor mixes three sizes of Lumps, whose weights add up to 1. Lumps and At both
 * wrap at the cube's faces, so any point can be asked for and copies join without a seam.
 */
using Desktop;

namespace Workshop.Bake;

/// <summary>A repeating cube of cauliflower lumps, from 0 in the creases to 1 at their hearts.</summary>
internal sealed class BillowVolume
{
    /// <summary>
    /// Must stay a power of two, as At wraps with &amp; Side - 1.
    /// </summary>
    private const int Side = 64;

    private readonly float[] values = new float[Side * Side * Side];

    public BillowVolume() => Parallel.For(0, values.Length, i =>
    {
        var point = new Vector3(i % Side, i / Side % Side, i / (Side * Side)) / Side;
        values[i] = 0.58f * Lumps(point, 4) + 0.28f * Lumps(point, 9) + 0.14f * Lumps(point, 19);
    });

    /// <summary>The cube is one unit across.</summary>
    public float At(Vector3 point)
    {
        point *= Side;
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y), z = (int)MathF.Floor(point.Z);
        var within = point - new Vector3(x, y, z);
        return float.Lerp(
            float.Lerp(Row(y, z), Row(y + 1, z), within.Y), float.Lerp(Row(y, z + 1), Row(y + 1, z + 1), within.Y), within.Z);

        float Row(int row, int layer)
        {
            // The mask also wraps negatives: x of -1 reads column 63, and its neighbour is column
            // 0.
            int start = ((layer & Side - 1) * Side + (row & Side - 1)) * Side;
            return float.Lerp(values[start + (x & Side - 1)], values[start + (x + 1 & Side - 1)], within.X);
        }
    }

    private static float Lumps(Vector3 point, int cells)
    {
        point *= cells;
        float nearest = 1;
        for (int i = 0; i < 27; i++)
        {
            int x = (int)point.X + i % 3 - 1, y = (int)point.Y + i / 3 % 3 - 1, z = (int)point.Z + i / 9 - 1;
            // The key uses the wrapped cell but the heart below keeps the unwrapped position, so
            // opposite faces see the same lumps. With 4 cells, x of -1 takes the key of 3. Cell
            // counts must stay below 100 or keys would collide.
            int cell = (x + cells) % cells + (y + cells) % cells * 100 + (z + cells) % cells * 10000;
            var heart = new Vector3(x + Noise.Hash(cell, 1), y + Noise.Hash(cell, 2), z + Noise.Hash(cell, 3));
            nearest = Math.Min(nearest, Vector3.DistanceSquared(point, heart));
        }
        return 1 - MathF.Sqrt(nearest);
    }
}
