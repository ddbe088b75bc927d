/*
 * Converts between chart metres, with y to the north, and sheet units of a kilometre, with y to
 * the south, so that ChartPainter and ChartPicture share one frame.
 */
namespace Screens;

/// <summary>The chart as a sheet to draw on: kilometres from its north-west corner, y downwards.</summary>
public static class ChartSheet
{
    public const float MetresPerUnit = 1000;
    public const float SectorSize = ChartGrid.SectorSize / MetresPerUnit;

    public static readonly SKRect Bounds = SKRect.Create(ChartGrid.Columns * SectorSize, ChartGrid.Rows * SectorSize);

    /// <summary>
    /// Subtracting from the north edge turns y over: a point 5000 m east and 20000 m south of the
    /// corner lands at (5, 20).
    /// </summary>
    public static SKPoint Point(Vector2 metres) =>
        new((metres.X - ChartGrid.SouthWest.X) / MetresPerUnit, (ChartGrid.NorthEast.Y - metres.Y) / MetresPerUnit);

    public static SKPoint Point(double latitude, double longitude) => Point(ChartProjection.ToChart(latitude, longitude));

    /// <summary>
    /// The inverse of Point: a change to one needs its counterpart in the other.
    /// </summary>
    public static Vector2 Metres(SKPoint point) =>
        new(ChartGrid.SouthWest.X + point.X * MetresPerUnit, ChartGrid.NorthEast.Y - point.Y * MetresPerUnit);

    public static SKRect Rect(SectorData sector) => Rect(new Square(ChartGrid.Centre(sector), ChartGrid.SectorSize / 2));

    public static SKRect Rect(Square square)
    {
        var (centre, half) = (Point(square.Centre), square.HalfSize / MetresPerUnit);
        return new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half);
    }
}
