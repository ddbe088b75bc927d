using SkiaSharp;

namespace Platform.Widgets;

/// <summary>Where a widget lies in its parent, in canvas units with y down. Margins count inwards from the edges named.</summary>
public readonly record struct Place(Extent X, Extent Y)
{
    public static Place Fill => Inset(0);

    public static Place Inset(float margin) => Inset(margin, margin);

    public static Place Inset(float sides, float ends) => Inset(sides, ends, sides, ends);

    public static Place Inset(float left, float top, float right, float bottom) =>
        new(Extent.Stretch(left, right), Extent.Stretch(top, bottom));

    public static Place TopLeft(float x, float y, float width, float height) => new(Extent.Start(x, width), Extent.Start(y, height));

    public static Place TopRight(float x, float y, float width, float height) => new(Extent.End(x, width), Extent.Start(y, height));

    public static Place BottomLeft(float x, float y, float width, float height) => new(Extent.Start(x, width), Extent.End(y, height));

    public static Place BottomRight(float x, float y, float width, float height) => new(Extent.End(x, width), Extent.End(y, height));

    public static Place TopCenter(float y, float width, float height, float shiftX = 0) =>
        new(Extent.Middle(width, shiftX), Extent.Start(y, height));

    public static Place BottomCenter(float y, float width, float height, float shiftX = 0) =>
        new(Extent.Middle(width, shiftX), Extent.End(y, height));

    public static Place MiddleLeft(float x, float width, float height, float shiftY = 0) =>
        new(Extent.Start(x, width), Extent.Middle(height, shiftY));

    public static Place MiddleRight(float x, float width, float height, float shiftY = 0) =>
        new(Extent.End(x, width), Extent.Middle(height, shiftY));

    public static Place Center(float width, float height, float shiftX = 0, float shiftY = 0) =>
        new(Extent.Middle(width, shiftX), Extent.Middle(height, shiftY));

    /// <summary>A band across the parent at a distance from its top.</summary>
    public static Place Top(float y, float height, float sides = 0) => new(Extent.Stretch(sides, sides), Extent.Start(y, height));

    public static Place Bottom(float y, float height, float sides = 0) => new(Extent.Stretch(sides, sides), Extent.End(y, height));

    /// <summary>A band down the parent at a distance from its left edge.</summary>
    public static Place Left(float x, float width, float ends = 0) => new(Extent.Start(x, width), Extent.Stretch(ends, ends));

    public static Place Right(float x, float width, float ends = 0) => new(Extent.End(x, width), Extent.Stretch(ends, ends));

    /// <summary>One cell of a grid that fills the parent.</summary>
    public static Place Cell(int column, int row, int columns, int rows, float gap) =>
        new(Extent.Cell(column, columns, gap), Extent.Cell(row, rows, gap));

    /// <summary>The rectangle that the place takes in a parent of the given size.</summary>
    public SKRect Within(Vector2 size)
    {
        var (left, right) = X.Within(size.X);
        var (top, bottom) = Y.Within(size.Y);
        return new SKRect(left, top, right, bottom);
    }
}
