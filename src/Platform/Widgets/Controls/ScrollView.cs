using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// A window on content that may be larger, moved by the wheel, by dragging, and by its bar. The content is as wide as the
/// view and as high as it needs, unless its place gives it a fixed size.
/// </summary>
public class ScrollView : Widget
{
    /// <summary>The strip at the right edge that is kept for the bar.</summary>
    public const float Gutter = 18;

    private const float WheelStep = 72;
    private const float BarWidth = 6;
    private const float ShortestThumb = 36;

    private Vector2 range;
    private bool draggingBar;

    public ScrollView(Widget content, string? name = null) : base(name)
    {
        (Clips, CatchesPointer) = (true, true);
        Content = Add(content);
        content.Pivot = Vector2.Zero;
    }

    public Widget Content { get; }

    public Color BarColor { get; set => Repaint(ref field, value); } = Color.Hex(0xb08d46);

    /// <summary>How far the content is moved left and up, held within <see cref="Range"/>.</summary>
    public Vector2 Position
    {
        get => -Content.Offset;
        set
        {
            Content.Offset = -Vector2.Clamp(value, Vector2.Zero, ActiveInHierarchy ? Range : Vector2.PositiveInfinity);
            OnScrolled();
        }
    }

    /// <summary>By how much the content is larger than the view.</summary>
    public Vector2 Range
    {
        get
        {
            Display.EnsureLayout();
            return range;
        }
    }

    protected internal override bool TakesDrags => Range != Vector2.Zero;

    public void ScrollToTop() => Position = Vector2.Zero;

    /// <summary>Scrolls no further than it takes to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var from = ToLocal(widget.ToCanvas(Vector2.Zero));
        var to = ToLocal(widget.ToCanvas(widget.Size));
        Position += Vector2.Min(from, Vector2.Max(to - Size, Vector2.Zero));
    }

    /// <summary>Brings a point of the content, in its own units, as near to the middle as it goes.</summary>
    public void CenterOn(Vector2 point) => Position = point * Content.Scale - Size / 2;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        draggingBar = range.Y > 0 && pointer.Local.X >= Size.X - Gutter;
        if (draggingBar && (pointer.Local.Y < Thumb(1).From || pointer.Local.Y > Thumb(1).From + Thumb(1).Length))
            Position = Position with { Y = (pointer.Local.Y - Thumb(1).Length / 2) * ContentPerBarUnit() };
    }

    protected internal override void OnDrag(PointerEvent pointer) =>
        Position += draggingBar ? new Vector2(0, pointer.Delta.Y * ContentPerBarUnit()) : -pointer.Delta;

    protected internal override bool OnWheel(float notches)
    {
        Position -= notches * WheelStep * (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX);
        return Range != Vector2.Zero;
    }

    protected override void ArrangeChildren()
    {
        float width = Content.Place.X.FixedLength ?? Size.X - Gutter;
        var extent = new Vector2(width, Content.HeightAt(width) ?? Size.Y);
        range = Vector2.Max(extent * Content.Scale - Size, Vector2.Zero);
        Position = Position;
        Content.Arrange(SKRect.Create(extent.X, extent.Y));
    }

    protected virtual void OnScrolled()
    {
    }

    protected override void PaintOverChildren(SKCanvas canvas)
    {
        var edge = Size - new Vector2(BarWidth + 3);
        if (range.Y > 0)
            PaintBar(canvas, SKRect.Create(edge.X, 0, BarWidth, Size.Y),
                SKRect.Create(edge.X, Thumb(1).From, BarWidth, Thumb(1).Length));
        if (range.X > 0)
            PaintBar(canvas, SKRect.Create(0, edge.Y, Size.X, BarWidth),
                SKRect.Create(Thumb(0).From, edge.Y, Thumb(0).Length, BarWidth));
    }

    private void PaintBar(SKCanvas canvas, SKRect track, SKRect thumb)
    {
        canvas.DrawRoundRect(track, BarWidth / 2, BarWidth / 2, Brush.Fill(BarColor.WithAlpha(0.18f)));
        canvas.DrawRoundRect(thumb, BarWidth / 2, BarWidth / 2, Brush.Fill(BarColor));
    }

    private (float From, float Length) Thumb(int axis)
    {
        float view = Size[axis];
        float length = MathF.Max(ShortestThumb, view * view / (view + range[axis]));
        return ((view - length) * Position[axis] / range[axis], length);
    }

    private float ContentPerBarUnit() => range.Y / MathF.Max(1, Size.Y - Thumb(1).Length);
}
