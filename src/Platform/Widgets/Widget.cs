using Platform.Scenes;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// A rectangle of the 2D interface. The widgets directly under the scene's root fill the <see cref="Display"/>; later
/// siblings lie on top of earlier ones. A bare widget paints nothing and lets the pointer through: it groups others.
/// </summary>
public partial class Widget(string? name = null) : Node(name)
{
    private SKRect frame;

    public Place Place { get; set => Relayout(ref field, value); } = Place.Fill;

    /// <summary>In a <see cref="Stack"/>, the widget's share of the room that the others leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>A shift from the laid-out place, which costs no new layout: for whatever moves.</summary>
    public Vector2 Offset { get; set => Repaint(ref field, value); }

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Rotation { get; set => Repaint(ref field, value); }

    public float Scale { get; set => Relayout(ref field, value); } = 1;

    /// <summary>The point about which the widget turns and scales, in shares of its size.</summary>
    public Vector2 Pivot { get; set => Repaint(ref field, value); } = new(0.5f);

    /// <summary>The laid-out rectangle in the parent, before offset, rotation and scale.</summary>
    public SKRect Frame
    {
        get
        {
            if (!IsAlive || !ActiveInHierarchy)
                return Place.Within((Parent as Widget)?.Size ?? Display.Size);
            Display.EnsureLayout();
            return frame;
        }
    }

    public Vector2 Size
    {
        get
        {
            var laid = Frame;
            return new Vector2(laid.Width, laid.Height);
        }
    }

    /// <summary>The widget's own rectangle in its own units, in which it paints.</summary>
    public SKRect Bounds => SKRect.Create(Frame.Size);

    private Matrix3x2 ToParent => Placing(Frame);

    /// <summary>From the widget's units to the canvas by the layout that it was last given, shown or not.</summary>
    private Matrix3x2 LastToCanvas => Placing(frame) * ((Parent as Widget)?.LastToCanvas ?? Matrix3x2.Identity);

    private Matrix3x2 Placing(SKRect laid)
    {
        var matrix = Matrix3x2.Identity;
        if (Rotation != 0 || Scale != 1)
        {
            var pivot = Pivot * new Vector2(laid.Width, laid.Height);
            matrix = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        }
        matrix.Translation += new Vector2(laid.Left, laid.Top) + Offset;
        return matrix;
    }

    public T Add<T>(T child, Place place) where T : Widget
    {
        child.Place = place;
        return Add(child);
    }

    public Vector2 ToCanvas(Vector2 local)
    {
        var point = Vector2.Transform(local, ToParent);
        return Parent is Widget parent ? parent.ToCanvas(point) : point;
    }

    public Vector2 ToLocal(Vector2 canvas) => FromParent(Parent is Widget parent ? parent.ToLocal(canvas) : canvas);

    /// <summary>The height that the content asks for at a width, or null when any will do.</summary>
    public virtual float? NaturalHeight(float width) => null;

    /// <summary>Gives the widget its rectangle; for use in <see cref="ArrangeChildren"/>.</summary>
    public void Arrange(SKRect rectangle)
    {
        frame = rectangle;
        ArrangeChildren();
    }

    internal float? HeightAt(float width) => Place.Y.FixedLength ?? NaturalHeight(width);

    protected virtual void ArrangeChildren()
    {
        var size = Size;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.Arrange(child.Place.Within(size));
        }
    }

    /// <summary>Sets a field that changes sizes or places, and asks for a layout if it is new.</summary>
    protected bool Relayout<T>(ref T field, T value)
    {
        bool changed = Repaint(ref field, value);
        if (changed)
            Relayout();
        return changed;
    }

    protected void Relayout()
    {
        if (ActiveInHierarchy)
            Display.InvalidateLayout();
    }

    protected override void OnChildrenChanged() => Relayout();

    protected override void OnParentChanged() => Relayout();

    protected override void OnActivityChanged() => Display.InvalidateLayout();

    private Vector2 FromParent(Vector2 point) =>
        Matrix3x2.Invert(ToParent, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);
}
