namespace Desktop;

/// <summary>One particle: a picture of smoke, spray or flame that faces the eye.</summary>
/// <param name="Look">Chooses the picture and its tilt; the same particle keeps the same number.</param>
internal readonly record struct Puff(Vector3 Place, float Radius, Vector3 Albedo, float Opacity, int Look)
{
    /// <summary>From 0 for cold smoke through red and yellow to 1 for white flame.</summary>
    public float Heat { get; init; }

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Drawn as streaks of falling water and not as a billow.</summary>
    public bool IsSpray { get; init; }
}
