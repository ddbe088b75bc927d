namespace Platform.Inputs;

/// <summary>A finger on the screen: where it is and how far it moved in this frame, in canvas units.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta);
