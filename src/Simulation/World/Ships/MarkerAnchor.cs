namespace Simulation;

/// <summary>The point above a ship at which the screens draw its contact number while the anchor is active.</summary>
public sealed class MarkerAnchor() : SceneObject("Marker")
{
    public int Number { get; internal set; }
}
