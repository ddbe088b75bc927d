namespace GameData;

/// <summary>How well a watch sees.</summary>
public sealed class ObserversData
{
    /// <summary>Degrees that its gaze sweeps in a game second.</summary>
    public int Speed;

    /// <summary>Nautical miles.</summary>
    public float Distance;
}
