/*
 * Decides which of Input's states a queued event changes.
 */
namespace Platform.Inputs;

internal enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    /// <summary>
    /// Carries no real position, so Input keeps the last one.
    /// </summary>
    PointerCancel,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}
