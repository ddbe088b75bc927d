namespace Platform.Widgets;

/// <summary>Where a widget lies along one axis: each end is a share of the parent's length plus an offset.</summary>
public readonly record struct Extent(float FromShare, float FromOffset, float ToShare, float ToOffset)
{
    public static Extent Full => Stretch(0, 0);

    /// <summary>The length, when it does not depend on the parent's.</summary>
    public float? FixedLength => FromShare == ToShare ? ToOffset - FromOffset : null;

    /// <summary>A fixed length at a distance from the left or top edge.</summary>
    public static Extent Start(float margin, float length) => new(0, margin, 0, margin + length);

    /// <summary>A fixed length at a distance from the right or bottom edge.</summary>
    public static Extent End(float margin, float length) => new(1, -margin - length, 1, -margin);

    public static Extent Middle(float length, float shift = 0) => Around(0.5f, length, shift);

    /// <summary>A fixed length centred on a share of the parent's.</summary>
    public static Extent Around(float share, float length, float shift = 0) =>
        new(share, shift - length / 2, share, shift + length / 2);

    public static Extent Stretch(float startMargin, float endMargin) => new(0, startMargin, 1, -endMargin);

    public static Extent Share(float from, float to, float startMargin = 0, float endMargin = 0) =>
        new(from, startMargin, to, -endMargin);

    /// <summary>One or several of a number of equal cells with gaps between them.</summary>
    public static Extent Cell(int index, int count, float gap, int span = 1) =>
        new((float)index / count, gap * index / count, (float)(index + span) / count, gap * (index + span) / count - gap);

    internal (float From, float To) Within(float length)
    {
        float from = FromShare * length + FromOffset;
        return (from, MathF.Max(from, ToShare * length + ToOffset));
    }
}
