namespace Screens;

/// <summary>The chart for a screen: painted block by block as it comes into view, so that scrolling only copies pixels.</summary>
/// <param name="zoom">Units of the canvas to one of the <see cref="ChartSheet"/>.</param>
public sealed class ChartPicture(float zoom)
{
    private const int BlockSectors = ChartGrid.SquareSectors;
    private const float BlockSize = BlockSectors * ChartSheet.SectorSize;

    /// <summary>Blocks overlap, so that no seam opens where their edges are rounded to pixels.</summary>
    private const float Overlap = 1;

    private readonly Art?[,] blocks = new Art[ChartGrid.Columns / BlockSectors, ChartGrid.Rows / BlockSectors];

    /// <summary>Draws what the canvas's clip leaves visible, with the chart's north-west corner at (0, 0).</summary>
    public void Draw(SKCanvas canvas)
    {
        float side = BlockSize * zoom;
        var visible = canvas.LocalClipBounds;
        for (int row = 0; row < blocks.GetLength(1); row++)
        {
            for (int column = 0; column < blocks.GetLength(0); column++)
            {
                var area = SKRect.Create(column * side, row * side, side, side);
                if (visible.IntersectsWith(area))
                    (blocks[column, row] ??= Block(new SKPoint(column * BlockSize, row * BlockSize))).Draw(canvas, area);
            }
        }
    }

    private Art Block(SKPoint corner) => new((canvas, _) =>
    {
        canvas.Scale(zoom);
        canvas.Translate(-corner.X, -corner.Y);
        var middle = ChartSheet.Metres(corner + new SKPoint(BlockSize / 2, BlockSize / 2));
        ChartPainter.Paint(canvas, new Square(middle, BlockSectors * ChartGrid.SectorSize / 2));
    }, Overlap);
}
