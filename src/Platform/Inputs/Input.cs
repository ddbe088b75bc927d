using Platform.Widgets;

namespace Platform.Inputs;

/// <summary>
/// What the user did in this frame, for steps that poll; widgets are told through their hooks.
/// Positions are canvas units with y down.
/// </summary>
public static class Input
{
    /// <summary>The pointer id of the mouse.</summary>
    public const long Mouse = -1;

    private static readonly List<Touch> touches = [];
    private static readonly List<Key> keys = [];
    private static readonly HashSet<Key> heldKeys = [];

    public static IClipboard Clipboard { get; private set; } = new MemoryClipboard();

    public static Vector2 MousePosition { get; private set; }

    /// <summary>The fingers on the screen, and those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>The main button or a finger went down in this frame, on what had been on the screen a moment.</summary>
    public static bool Tapped { get; private set; }

    public static bool WasPressed(Key key) => keys.Contains(key);

    /// <summary>The key is down, or was for a part of this frame.</summary>
    public static bool IsHeld(Key key) => heldKeys.Contains(key) || WasPressed(key);

    internal static void Reset(IClipboard clipboard)
    {
        InputQueue.Reset();
        InputRouter.Reset();
        touches.Clear();
        heldKeys.Clear();
        (Clipboard, MousePosition) = (clipboard, default);
        ForgetLastFrame();
    }

    internal static void RunFrame()
    {
        ForgetLastFrame();
        while (InputQueue.TryTake(out var next))
        {
            Note(next);
            Tapped |= InputRouter.Route(next);
        }
        InputRouter.Settle();
    }

    private static void ForgetLastFrame()
    {
        Tapped = false;
        keys.Clear();
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Resting, Delta = default };
    }

    private static void Note(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.KeyDown:
                keys.Add(next.Key);
                heldKeys.Add(next.Key);
                break;
            case InputKind.KeyUp:
                heldKeys.Remove(next.Key);
                break;
            case InputKind.Text or InputKind.Wheel:
                break;
            case var _ when next.Pointer == Mouse:
                if (next.Kind != InputKind.PointerCancel)
                    MousePosition = next.Position;
                break;
            default:
                NoteFinger(next);
                break;
        }
    }

    private static void NoteFinger(in InputEvent next)
    {
        if (next.Kind == InputKind.PointerDown)
        {
            touches.Add(new Touch(next.Pointer, TouchPhase.Began, next.Position, default));
            return;
        }
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Id != next.Pointer || touch.Phase == TouchPhase.Ended)
                continue;
            var position = next.Kind == InputKind.PointerCancel ? touch.Position : next.Position;
            var phase = next.Kind != InputKind.PointerMove ? TouchPhase.Ended
                : touch.Phase == TouchPhase.Began ? TouchPhase.Began
                : TouchPhase.Moved;
            touches[i] = new Touch(touch.Id, phase, position, touch.Delta + position - touch.Position);
        }
    }
}
