using Platform.Inputs;
using SkiaSharp;

namespace Platform.Widgets;

public partial class Widget
{
    /// <summary>Whether the pointer stops here, or passes through to what lies below.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>
    /// Whether the widget comes and goes as a whole over what lies below: a screen, a dialog, an open list. For a moment after
    /// it came or went, a press where it stands reaches nothing, since the player cannot yet have seen what lies there.
    /// </summary>
    public bool IsLayer { get; init; }

    /// <summary>The mouse rests on the widget, and on nothing that lies over it.</summary>
    public bool IsHovered { get; internal set => Repaint(ref field, value && ShowsHover); }

    /// <summary>Whether the widget looks different under the mouse.</summary>
    protected virtual bool ShowsHover => false;

    /// <summary>Whether drags are the widget's own. Those that begin on any other go to the nearest such widget above it.</summary>
    protected internal virtual bool TakesDrags => false;

    /// <summary>Whether a press gives the widget the keyboard.</summary>
    protected internal virtual bool TakesFocus => false;

    /// <param name="passing">A widget through which the pointer passes, as if it were hidden.</param>
    internal Widget? HitTest(Vector2 pointInParent, Widget? passing = null)
    {
        if (this == passing)
            return null;
        var point = FromParent(pointInParent);
        bool inside = Contains(point);
        if (Clips && !inside)
            return null;
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { Active: true } child && child.HitTest(point, passing) is { } hit)
                return hit;
        }
        return inside && CatchesPointer ? this : null;
    }

    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local.X, local.Y);

    /// <summary>Whether the pointer at a point of the canvas stops at the widget or at one in it.</summary>
    internal bool Catches(Vector2 point) => HitTest(Parent is Widget parent ? parent.ToLocal(point) : point) != null;

    /// <summary>Where on the canvas the widget and those in it took the pointer by the layout they were last given, shown or not.</summary>
    internal SKRect LastReach()
    {
        var reach = SKRect.Empty;
        AddReach(LastToCanvas, ref reach);
        return reach;
    }

    private protected override void OnComingOrGoing(bool going)
    {
        if (IsLayer)
            Layers.Changed(this, going);
    }

    private void AddReach(Matrix3x2 toCanvas, ref SKRect reach)
    {
        if (CatchesPointer && !frame.IsEmpty)
        {
            Span<Vector2> corners = [new(0, 0), new(frame.Width, 0), new(0, frame.Height), new(frame.Width, frame.Height)];
            foreach (ref var corner in corners)
                corner = Vector2.Transform(corner, toCanvas);
            var (low, high) = (Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3])),
                Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3])));
            var rectangle = new SKRect(low.X, low.Y, high.X, high.Y);
            if (reach.IsEmpty)
                reach = rectangle;
            else
                reach.Union(rectangle);
        }
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.AddReach(child.Placing(child.frame) * toCanvas, ref reach);
        }
    }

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
