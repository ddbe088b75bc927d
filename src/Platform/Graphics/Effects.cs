namespace Platform.Graphics;

/// <summary>The kinds of <see cref="ParticleEffect"/>. One that has a direction points along its object's +z.</summary>
public static class Effects
{
    /// <summary>A fireball, debris and a pall of smoke.</summary>
    public const string Explosion = "Explosion";

    /// <summary>A tall column of water with fire at its foot, rising from sea level.</summary>
    public const string TorpedoHit = "TorpedoHit";

    /// <summary>A white dome and plume at sea level, over an explosion below.</summary>
    public const string DepthCharge = "DepthCharge";

    /// <summary>The spout of a shell that falls into the sea.</summary>
    public const string Splash = "Splash";

    public const string MuzzleFlash = "MuzzleFlash";
    public const string CannonFlash = "CannonFlash";

    /// <summary>Flames under thick smoke, until stopped.</summary>
    public const string Fire = "Fire";

    /// <summary>Smoke left behind in flight, until stopped.</summary>
    public const string SmokeTrail = "SmokeTrail";

    /// <summary>A line of bubbles on the sea astern, until stopped.</summary>
    public const string BubbleTrail = "BubbleTrail";

    /// <summary>Rain around the camera, until stopped.</summary>
    public const string Rain = "Rain";

    /// <summary>Real seconds for which an effect plays.</summary>
    public static float Duration(string kind) => kind switch
    {
        Explosion or TorpedoHit => 9,
        DepthCharge => 7,
        Splash => 4,
        MuzzleFlash => 0.4f,
        CannonFlash => 2.5f,
        Fire or SmokeTrail or BubbleTrail or Rain => float.PositiveInfinity,
        _ => throw new ArgumentException($"There is no effect called \"{kind}\".", nameof(kind)),
    };
}
