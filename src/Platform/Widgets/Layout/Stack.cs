using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// Lays its active children in a line. Along the line a child takes its fixed length, or in a column its natural height;
/// children with neither, or with a <see cref="Widget.Grow"/>, share what is left. Across the line its place holds.
/// </summary>
public class Stack(bool vertical, float gap, string? name = null) : Widget(name)
{
    /// <summary>Room kept free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set => Relayout(ref field, value); }

    /// <summary>Where the line lies when its children leave room.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    public static Stack Column(float gap = 0, string name = "Column") => new(vertical: true, gap, name);

    public static Stack Row(float gap = 0, string name = "Row") => new(vertical: false, gap, name);

    /// <summary>Appends a child of a fixed length along the line.</summary>
    public T Add<T>(T child, float length) where T : Widget =>
        Add(child, vertical ? child.Place with { Y = Extent.Start(0, length) } : child.Place with { X = Extent.Start(0, length) });

    public override float? NaturalHeight(float width)
    {
        var inner = new Vector2(width - 2 * Padding.X, 0);
        var (taken, shares) = Survey(inner);
        if (vertical)
            return taken + 2 * Padding.Y;

        float? tallest = null;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            float length = OwnLength(child, inner) ?? (inner.X - taken) * ShareOf(child) / shares;
            if (child.HeightAt(length) is { } height)
                tallest = MathF.Max(tallest ?? 0, height);
        }
        return tallest + 2 * Padding.Y;
    }

    protected override void ArrangeChildren()
    {
        var inner = Size - 2 * Padding;
        var (taken, shares) = Survey(inner);
        float left = MathF.Max(0, (vertical ? inner.Y : inner.X) - taken);
        float at = shares > 0 ? 0 : left * (int)Justify / 2;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            float length = OwnLength(child, inner) ?? left * ShareOf(child) / shares;
            var across = child.Place.Within(inner);
            var frame = vertical
                ? new SKRect(across.Left, at, across.Right, at + length)
                : new SKRect(at, across.Top, at + length, across.Bottom);
            frame.Offset(Padding.X, Padding.Y);
            child.Arrange(frame);
            at += length + gap;
        }
    }

    private static float ShareOf(Widget child) => child.Grow > 0 ? child.Grow : 1;

    private float? OwnLength(Widget child, Vector2 inner) =>
        child.Grow > 0 ? null : vertical ? child.HeightAt(child.Place.Within(inner).Width) : child.Place.X.FixedLength;

    private (float Taken, float Shares) Survey(Vector2 inner)
    {
        float taken = -gap, shares = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;
            float? length = OwnLength(child, inner);
            taken += gap + (length ?? 0);
            shares += length == null ? ShareOf(child) : 0;
        }
        return (MathF.Max(taken, 0), shares);
    }
}
