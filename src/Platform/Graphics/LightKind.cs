namespace Platform.Graphics;

public enum LightKind
{
    Sun,
    Moon,

    /// <summary>Light from the sky at large, which keeps the shaded side of things from going black.</summary>
    Fill,
}
