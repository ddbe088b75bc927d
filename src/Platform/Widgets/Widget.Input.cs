using Platform.Inputs;

namespace Platform.Widgets;

public partial class Widget
{
    /// <summary>Whether the pointer stops here, or passes through to what lies below.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The mouse rests on the widget, and on nothing that lies over it.</summary>
    public bool IsHovered { get; internal set => Repaint(ref field, value && ShowsHover); }

    /// <summary>Whether the widget looks different under the mouse.</summary>
    protected virtual bool ShowsHover => false;

    /// <summary>Whether drags are the widget's own. Those that begin on any other go to the nearest such widget above it.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>Whether a press gives the widget the keyboard.</summary>
    protected internal virtual bool TakesFocus => false;

    internal Widget? HitTest(Vector2 pointInParent)
    {
        var point = FromParent(pointInParent);
        bool inside = Contains(point);
        if (Clips && !inside)
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { Active: true } child && child.HitTest(point) is { } hit)
                return hit;
        }
        return inside && CatchesPointer ? this : null;
    }

    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local.X, local.Y);

    /// <summary>A press on the widget, which then holds that pointer wherever it goes until it is released.</summary>
    protected internal virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    protected internal virtual void OnDrag(PointerEvent pointer)
    {
    }

    /// <summary>Follows every press, also when the widget was hidden meanwhile.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Yields whether the turn was used; if not, it is offered to the parent.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnFocusChanged(bool focused)
    {
    }

    /// <summary>
    /// Goes to the widget that has the keyboard. Yields whether the key was used; if not, it is offered to the parent.
    /// </summary>
    protected internal virtual bool OnKey(Key key, KeyModifiers modifiers) => false;

    protected internal virtual void OnText(string typed)
    {
    }
}
