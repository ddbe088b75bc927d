namespace GameData;

/// <summary>
/// Lays the globe onto the chart: a conformal cone touching it at the chart's centre, which keeps coasts in shape and
/// distances true within two parts in a hundred. Courses are steered by the grid, not by the meridians.
/// </summary>
public static class ChartProjection
{
    private const double EarthRadius = 6_371_000;
    private const double CentreLatitude = 53;
    private const double CentreLongitude = -5;

    private static readonly double cone = Math.Sin(double.DegreesToRadians(CentreLatitude));
    private static readonly double centreToApex = EarthRadius / Math.Tan(double.DegreesToRadians(CentreLatitude));

    /// <summary>Metres east and north of the chart's centre.</summary>
    public static Vector2 ToChart(double latitude, double longitude)
    {
        double toApex = centreToApex * Math.Pow(Stretch(CentreLatitude) / Stretch(latitude), cone);
        var (sin, cos) = Math.SinCos(cone * double.DegreesToRadians(longitude - CentreLongitude));
        return new Vector2((float)(toApex * sin), (float)(centreToApex - toApex * cos));
    }

    private static double Stretch(double latitude) => Math.Tan(double.DegreesToRadians(45 + latitude / 2));
}
