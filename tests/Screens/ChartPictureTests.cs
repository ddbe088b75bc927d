/*
 * Draws the same 400 by 400 window of the chart twice, once through ChartPicture and once straight
 * through ChartPainter, and compares the two bitmaps pixel by pixel.
 */
using Screens;
using SkiaSharp;

namespace Tests.Screens;

public class ChartPictureTests
{
    [Fact]
    public void The_blocks_of_the_picture_join_into_the_chart_as_it_is_printed()
    {
        var picture = new ChartPicture(zoom: 1);
        using SKBitmap joined = Scotland(picture.Draw), whole = Scotland(canvas => ChartPainter.Paint(canvas));

        int differing = joined.Pixels.Zip(whole.Pixels).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 48);

        Assert.InRange(differing, 0, 100);
        // Two blank bitmaps would match as well, so the window must hold many colours.
        Assert.True(whole.Pixels.Distinct().Count() > 1000);
    }

    private static SKBitmap Scotland(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(400, 400);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-700, -430);
        draw(canvas);
        return bitmap;
    }
}
