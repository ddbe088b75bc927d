namespace Platform.Graphics;

/// <summary>Fog that begins at one distance from the eye, in metres, and hides everything beyond another.</summary>
public sealed class Fog
{
    public bool Enabled { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Start { get; set; }

    public float End { get; set; } = 20000;
}
