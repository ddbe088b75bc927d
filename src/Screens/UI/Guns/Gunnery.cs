namespace Screens.UI;

/// <summary>How likely a shell of the deck gun is to hit.</summary>
public static class Gunnery
{
    /// <summary>Degrees.</summary>
    public const float HighestElevation = 20;

    private const float PointBlank = 500, AimShare = 20, RangeShare = 70, ElevationShare = 10;

    /// <summary>The chance in percent.</summary>
    /// <param name="corners">The bearings of the ship's corners from the barrel.</param>
    /// <param name="distance">Metres to the ship.</param>
    /// <param name="range">Metres that the gun carries.</param>
    /// <param name="elevation">Degrees by which the barrel is raised.</param>
    public static int ChanceToHit(ReadOnlySpan<float> corners, float distance, float range, float elevation)
    {
        float low = 180, high = -180;
        foreach (float corner in corners)
            (low, high) = (MathF.Min(low, Angle.Delta(0, corner)), MathF.Max(high, Angle.Delta(0, corner)));

        // A ship right behind the gun also has corners to either side, but then they span more than half the horizon.
        float half = (high - low) / 2;
        if (distance >= range || low > 0 || high < 0 || half is 0 or > 90)
            return 0;
        float beyond = MathF.Max(0, distance - PointBlank) / range;
        return (int)(AimShare * (1 - MathF.Abs(half + low) / half)
            + RangeShare * (1 - beyond)
            + ElevationShare * (1 - MathF.Abs(elevation - beyond) / HighestElevation));
    }
}
