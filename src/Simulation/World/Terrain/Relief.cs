namespace Simulation;

/// <summary>The height of the land: invented hills, as high as the real country is in those parts.</summary>
internal static class Relief
{
    /// <summary>Metres from the shore at which the land has its full height.</summary>
    public const float Rise = 4000;

    private const float Lowland = 90;
    private const float HillWidth = 5200;
    private const float CliffLength = 1900;

    private static readonly Highland[] highlands =
    [
        new(61.0, 6.5, 330, 1400), // western Norway
        new(62.0, -7.0, 130, 800), // the Faroes
        new(60.3, -1.3, 110, 330), // Shetland
        new(57.2, -5.5, 260, 950), // the Highlands and the Hebrides
        new(54.6, -3.8, 150, 620), // Galloway and Cumberland
        new(54.7, -8.0, 190, 620), // Ulster and Connacht
        new(52.0, -9.6, 170, 760), // Kerry
        new(52.9, -4.8, 170, 650), // Wales and Wicklow
        new(50.5, -4.2, 190, 330), // Cornwall and Devon
        new(50.7, 0.6, 170, 190), // the chalk coasts
        new(48.3, -3.8, 160, 210), // Brittany
        new(43.0, -6.8, 280, 1100), // Galicia and Asturias
        new(42.9, -2.4, 190, 950), // the Basque coast
    ];

    /// <summary>Metres above the sea at a place on the chart that lies some way inland; at the shore, its cliff's height.</summary>
    public static float Height(Vector2 place, float inland)
    {
        float peaks = Lowland;
        foreach (var highland in highlands)
            peaks = Math.Max(peaks, highland.Peaks * Ease(2 - 2 * Vector2.Distance(place, highland.Centre) / highland.Radius));

        float cliff = 2 + MathF.Sqrt(peaks) * 3 * Ease(Noise.Fractal(place / CliffLength, 2) * 2 - 0.6f);
        float ridges = 1 - Math.Abs(Noise.Fractal(place / HillWidth, 4) * 2 - 1);
        float massifs = Noise.Fractal(place / (3 * HillWidth), 2);
        float slope = MathF.Sin(Math.Min(inland / Rise, 1) * MathF.PI / 2);
        return cliff + peaks * slope * (0.1f + 1.2f * massifs * ridges * ridges * ridges);
    }

    private static float Ease(float share)
    {
        share = Math.Clamp(share, 0, 1);
        return share * share * (3 - 2 * share);
    }

    private sealed class Highland(double latitude, double longitude, float kilometres, float peaks)
    {
        public Vector2 Centre { get; } = ChartProjection.ToChart(latitude, longitude);

        public float Radius => kilometres * 1000;

        public float Peaks => peaks;
    }
}
