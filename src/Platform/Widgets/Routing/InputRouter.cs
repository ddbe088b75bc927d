/*
 * Turns input events into calls on widgets. Wheel and key events climb from the widget under the
 * mouse or in focus until one handles them, while typed text goes to the focused widget alone. A
 * press opens a hold that ties its pointer to a widget, which then gets the moves and the release
 * wherever the pointer is, unless a parent takes over the drag or the widget is hidden. Settle
 * works out the hovered widget from the mouse position that Route last stored.
 */
using Platform.Inputs;

namespace Platform.Widgets;

/// <summary>Takes each input event to the widget that it concerns.</summary>
internal static class InputRouter
{
    /// <summary>How far a press may wander before it counts as a drag.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// One entry for each pointer pressed on a widget; a new press of the same pointer first
    /// cancels the old hold.
    /// </summary>
    private static readonly List<Hold> holds = [];
    /// <summary>
    /// Null before the first mouse event and after a cancel, when wheel and hover find no widget.
    /// </summary>
    private static Vector2? mouse;
    private static Widget? hovered;

    /// <summary>
    /// Drops the holds and the hover without a call to their widgets.
    /// </summary>
    public static void Reset()
    {
        holds.Clear();
        (mouse, hovered) = (null, null);
        Focus.Reset();
        Layers.Reset();
    }

    /// <returns>Whether the event was a press that something may take.</returns>
    public static bool Route(in InputEvent next)
    {
        LetGoOfHidden();
        switch (next.Kind)
        {
            case InputKind.Wheel:
                var widget = mouse is { } point ? Display.WidgetAt(point) : null;
                while (widget != null && !widget.OnWheel(next.Notches))
                    widget = widget.Parent as Widget;
                break;
            case InputKind.KeyDown:
                var listener = Focus.Current;
                while (listener != null && !listener.OnKey(next.Key, next.Modifiers))
                    listener = listener.Parent as Widget;
                break;
            case InputKind.KeyUp:
                break;
            case InputKind.Text:
                Focus.Current?.OnText(next.Text);
                break;
            default:
                return RoutePointer(next);
        }
        return false;
    }

    /// <summary>Keeps up with widgets that came or went under a resting pointer.</summary>
    public static void Settle()
    {
        LetGoOfHidden();
        var under = mouse is { } point ? Display.WidgetAt(point) : null;
        // While the mouse holds a widget, no other can be hovered, so a drag across others leaves
        // them unlit.
        if (IndexOf(Input.Mouse) is >= 0 and var held && holds[held].Widget != under)
            under = null;
        if (under == hovered)
            return;
        hovered?.IsHovered = false;
        hovered = under;
        hovered?.IsHovered = true;
    }

    private static bool RoutePointer(in InputEvent next)
    {
        if (next.Pointer == Input.Mouse)
            mouse = next.Kind == InputKind.PointerCancel ? null : next.Position;
        int index = IndexOf(next.Pointer);
        if (index >= 0 && next.Kind == InputKind.PointerMove)
            Drag(index, next.Position);
        else if (index >= 0)
            Release(index, next.Kind == InputKind.PointerUp ? next.Position : null);
        // What a press too early would have held is not held: its drags and its release go nowhere.
        if (next.Kind != InputKind.PointerDown || Layers.SettledAt(next.Position) > next.At)
            return false;
        Press(next.Pointer, next.Position);
        return true;
    }

    /// <summary>
    /// A press on the focused widget keeps its focus; a press anywhere else ends it first.
    /// </summary>
    private static void Press(long pointer, Vector2 position)
    {
        // The end of editing may rebuild a form, so the widget under the pointer is looked for afterwards.
        if (Display.WidgetAt(position) != Focus.Current)
            Focus.MoveTo(null);
        if (Display.WidgetAt(position) is not { } widget)
            return;
        holds.Add(new Hold(pointer, widget, position, position));
        if (widget.TakesFocus)
            Focus.MoveTo(widget);
        widget.OnPointerDown(EventFor(widget, position, position));
    }

    private static void Drag(int index, Vector2 position)
    {
        var hold = holds[index];
        // A press at (0, 0) that moves to (12, 0) passes to the nearest parent that takes drags:
        // the child gets a cancelled release, the parent a press at the start.
        if (Vector2.Distance(position, hold.Start) > DragThreshold && DragTaker(hold.Widget) is { } taker && taker != hold.Widget)
        {
            hold.Widget.OnPointerUp(EventFor(hold.Widget, position, hold.Last) with { Cancelled = true });
            taker.OnPointerDown(EventFor(taker, hold.Start, hold.Start));
            // Last returns to the start, so the taker's first drag carries all 12 units, not just
            // the latest step.
            hold = hold with { Widget = taker, Last = hold.Start };
        }
        // The local copy keeps the former Last, from which the next line measures the movement.
        holds[index] = hold with { Last = position };
        hold.Widget.OnDrag(EventFor(hold.Widget, position, hold.Last));
    }

    /// <summary>
    /// A null position means a cancel, reported at the last known point.
    /// </summary>
    private static void Release(int index, Vector2? position)
    {
        var hold = holds[index];
        holds.RemoveAt(index);
        if (!hold.Widget.IsDestroyed)
            hold.Widget.OnPointerUp(EventFor(hold.Widget, position ?? hold.Last, hold.Last) with { Cancelled = position == null });
    }

    private static void LetGoOfHidden()
    {
        // Runs backwards because Release removes the entry at i.
        for (int i = holds.Count - 1; i >= 0; i--)
        {
            if (!holds[i].Widget.ActiveInHierarchy)
                Release(i, null);
        }
        if (Focus.Current is { ActiveInHierarchy: false })
            Focus.MoveTo(null);
    }

    /// <summary>
    /// Looks from the widget itself upwards; null if none takes drags.
    /// </summary>
    private static Widget? DragTaker(Widget? widget)
    {
        while (widget is { TakesDrags: false })
            widget = widget.Parent as Widget;
        return widget;
    }

    private static int IndexOf(long pointer)
    {
        int index = holds.Count - 1;
        while (index >= 0 && holds[index].Pointer != pointer)
            index--;
        return index;
    }

    private static PointerEvent EventFor(Widget widget, Vector2 position, Vector2 last) =>
        new(position, widget.ToLocal(position), position - last);

    private readonly record struct Hold(long Pointer, Widget Widget, Vector2 Start, Vector2 Last);
}
