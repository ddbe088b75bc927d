namespace Workshop.Bake.Models;

internal sealed partial class Mesh
{
    /// <summary>Faces whose normals have a smaller dot product than this meet in a visible edge.</summary>
    private const float Crease = .45f;

    public void Loft(Color paint, params Vector3[][] rings) => Loft(rings, (_, _) => paint);

    /// <summary>A closed skin over rings of equally many points, which may run either way round.</summary>
    /// <param name="paint">The paint of the face after a ring and a point; the two lids are rings -1 and the last.</param>
    /// <param name="lids">Whether to close the ends, which need not be when they are hidden or meet.</param>
    public void Loft(Vector3[][] rings, Func<int, int, Color> paint, bool lids = true)
    {
        int bands = rings.Length - 1, points = rings[0].Length;
        var centres = Array.ConvertAll(rings, ring => ring.Aggregate(Vector3.Add) / points);
        var areas = new Vector3[bands, points];
        float volume = 0;
        foreach (var (band, point) in Faces())
        {
            var corners = Array.ConvertAll(Corners(band, point), corner => rings[corner.Ring][corner.Point]);
            areas[band, point] = Area(corners);
            volume += Vector3.Dot(areas[band, point], corners.Aggregate(Vector3.Add) / 4 - (centres[band] + centres[band + 1]) / 2);
        }
        float outwards = volume < 0 ? -1 : 1;

        foreach (var (band, point) in Faces().Where(face => areas[face.Band, face.Point].Length() > LeastArea))
        {
            var corners = Array.ConvertAll(Corners(band, point), corner => Placed(
                rings[corner.Ring][corner.Point], outwards * Smoothed(corner.Ring, corner.Point, areas[band, point]),
                    paint(band, point)));
            if (outwards < 0)
                Array.Reverse(corners);
            Fan(Triangles, corners);
        }
        if (!lids)
            return;
        Face(paint(-1, 0), centres[0] - centres.FirstOrDefault(centre => Apart(centre, centres[0])), rings[0]);
        Face(paint(bands, 0), centres[^1] - centres.LastOrDefault(centre => Apart(centre, centres[^1])), rings[^1]);

        static bool Apart(Vector3 a, Vector3 b) => Vector3.Distance(a, b) > .002f;

        IEnumerable<(int Band, int Point)> Faces() => Enumerable.Range(0, bands * points).Select(i => (i / points, i % points));

        (int Ring, int Point)[] Corners(int band, int point) =>
            [(band, point), (band, (point + 1) % points), (band + 1, (point + 1) % points), (band + 1, point)];

        Vector3 Smoothed(int ring, int point, Vector3 own)
        {
            var sum = Vector3.Zero;
            for (int band = Math.Max(ring - 1, 0); band <= Math.Min(ring, bands - 1); band++)
                foreach (var area in new[] { areas[band, point], areas[band, (point + points - 1) % points] })
                    if (Vector3.Dot(area, own) > Crease * area.Length() * own.Length())
                        sum += area;
            return sum;
        }
    }
}
