using GameData;
using SkiaSharp;

namespace Screens;

/// <summary>
/// The chart for a screen: painted block by block as it comes into view and kept as pictures, so that scrolling only
/// copies pixels.
/// </summary>
public sealed class ChartPicture : IDisposable
{
    private const int BlockSectors = 3;
    private const float BlockSize = BlockSectors * ChartSheet.SectorSize;
    private const int MostPixelsKept = 16_000_000;

    private static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear);

    private readonly Dictionary<(int Column, int Row), SKImage> blocks = [];
    private int blockPixels;

    /// <summary>Draws what the canvas's clip leaves visible. The canvas is set up in the units of <see cref="ChartSheet"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        int pixels = (int)MathF.Ceiling(BlockSize * Math.Abs(canvas.TotalMatrix.ScaleX));
        if (pixels != blockPixels || (long)blocks.Count * pixels * pixels > MostPixelsKept)
            Dispose();
        blockPixels = pixels;

        var visible = SKRect.Intersect(canvas.LocalClipBounds, ChartSheet.Bounds);
        for (int row = (int)(visible.Top / BlockSize); row * BlockSize < visible.Bottom; row++)
        {
            for (int column = (int)(visible.Left / BlockSize); column * BlockSize < visible.Right; column++)
            {
                var rect = SKRect.Create(column * BlockSize, row * BlockSize, BlockSize, BlockSize);
                if (!blocks.TryGetValue((column, row), out var block))
                    blocks[(column, row)] = block = Paint(rect);
                canvas.DrawImage(block, rect, sampling);
            }
        }
    }

    /// <summary>Lets the kept pictures go; drawing again paints them anew.</summary>
    public void Dispose()
    {
        foreach (var block in blocks.Values)
            block.Dispose();
        blocks.Clear();
    }

    private SKImage Paint(SKRect rect)
    {
        using var surface = SKSurface.Create(new SKImageInfo(blockPixels, blockPixels));
        surface.Canvas.Scale(blockPixels / BlockSize);
        surface.Canvas.Translate(-rect.Left, -rect.Top);
        ChartPainter.Paint(surface.Canvas, new Square(ChartSheet.Metres(new(rect.MidX, rect.MidY)), BlockSectors * ChartGrid.SectorSize / 2));
        return surface.Snapshot();
    }
}
