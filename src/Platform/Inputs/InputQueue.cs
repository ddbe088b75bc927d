using Platform.Widgets;

namespace Platform.Inputs;

/// <summary>
/// The host's side of input. Events wait here and are handled one by one at the start of the next frame, so that none is
/// lost however quickly they follow each other. Positions are pixels of the window's surface, from its top left corner.
/// A pointer is the mouse with its main button, or a finger under any id other than <see cref="Input.Mouse"/>.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> events = new();

    /// <param name="ago">How long before now the pointer went down, which the device may have told; a press reaches only what
    /// had been on view a moment then.</param>
    public static void PointerDown(Vector2 pixel, long pointer = Input.Mouse, TimeSpan ago = default) =>
        events.Enqueue(new InputEvent(InputKind.PointerDown, pointer, pixel / Display.Scale) { At = Time.Stamp - ago.TotalSeconds });

    public static void PointerMove(Vector2 pixel, long pointer = Input.Mouse) => Post(InputKind.PointerMove, pointer, pixel);

    public static void PointerUp(Vector2 pixel, long pointer = Input.Mouse) => Post(InputKind.PointerUp, pointer, pixel);

    /// <summary>The pointer is gone without a click: the mouse left the window, or the system took the finger.</summary>
    public static void PointerCancel(long pointer = Input.Mouse) => Post(InputKind.PointerCancel, pointer, default);

    /// <summary>The wheel turned under the mouse; away from the user is positive.</summary>
    public static void Wheel(float notches) => events.Enqueue(new InputEvent(InputKind.Wheel) { Notches = notches });

    /// <summary>A key went down, or repeats because it is held.</summary>
    public static void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        events.Enqueue(new InputEvent(InputKind.KeyDown) { Key = key, Modifiers = modifiers });

    public static void KeyUp(Key key) => events.Enqueue(new InputEvent(InputKind.KeyUp) { Key = key });

    public static void Text(string text) => events.Enqueue(new InputEvent(InputKind.Text) { Text = text });

    internal static bool TryTake(out InputEvent next) => events.TryDequeue(out next);

    internal static void Reset() => events.Clear();

    private static void Post(InputKind kind, long pointer, Vector2 pixel) =>
        events.Enqueue(new InputEvent(kind, pointer, pixel / Display.Scale));
}
