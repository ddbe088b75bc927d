using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A fan of sea in front of the eye, in rings that each reach twice as far as the one before.</summary>
internal sealed class SeaMesh
{
    public const int Rings = 12;

    private readonly Geometry geometry;
    private readonly int[] firstIndex = new int[Rings + 1];

    public SeaMesh(GL gl, int columns, int rowsToARing)
    {
        List<Vector3> corners = [];
        List<int> indices = [];
        for (int ring = 0; ring < Rings; ring++)
        {
            // Far rings are a few pixels deep and have no swell left to show.
            int rows = RangeOf(ring) switch { < 4 => 3, < 256 => rowsToARing, < 512 => rowsToARing / 2, < 1024 => 2, _ => 1 };
            indices.AddRange(Geometry.GridIndices(columns, rows, corners.Count));
            firstIndex[ring + 1] = indices.Count;
            for (int row = 0; row <= rows; row++)
            {
                float through = (float)row / rows;
                float range = ring + row == 0 ? 0 : ring == Rings - 1 && row == rows ? Viewpoint.Far / 2 : RangeOf(ring + through);
                for (int column = 0; column <= columns; column++)
                    corners.Add(new Vector3(2f * column / columns - 1, range, through));
            }
        }
        geometry = new Geometry(gl, [.. indices], 3).Fill<Vector3>([.. corners]);
    }

    /// <summary>Metres to a ring's inner edge.</summary>
    public static float RangeOf(float ring) => MathF.Pow(2, ring + 1);

    public void DrawRing(int ring) => geometry.Draw(firstIndex[ring], firstIndex[ring + 1] - firstIndex[ring]);
}
