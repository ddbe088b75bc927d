namespace Platform.Widgets;

/// <summary>The mouse or a finger, as the widget that holds it sees it. All points have y down.</summary>
/// <param name="Position">On the canvas.</param>
/// <param name="Local">In the widget's own units, which turn and scale with it.</param>
/// <param name="Delta">The way on the canvas since the last event.</param>
/// <param name="Cancelled">The press ends without a release: the widget was hidden, or a scroll view took the drag.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Local, Vector2 Delta, bool Cancelled = false);
