/*
 * Makes the tutorial's chart pictures: one index of the whole chart with its square letters, then
 * enlarged sheets of two squares. Both kinds run the same ChartPainter under different scales, and
 * the squares table supplies the letters and the areas to show.
 */
using GameData;
using Screens;
using Screens.Frontend;
using Screens.Theme;
using Screens.UI;
using SkiaSharp;
using static Screens.UI.Metalwork;

namespace Workshop.Bake;

/// <summary>The chart as the tutorial shows it: an index of the lettered squares, then sheets of two squares each.</summary>
internal static class ChartSheets
{
    private const float SquareSize = ChartGrid.SquareSectors * ChartSheet.SectorSize;
    private const float TabHeight = 34;

    /// <summary>Larger than on the chart itself, which the page shrinks.</summary>
    private const float NameSize = 23;

    /// <summary>
    /// Areas count rows down from the top while ChartGrid counts them up from the bottom, so the
    /// row is flipped before asking for the letter. The order is left to right, then down.
    /// </summary>
    private static readonly (char Letter, SKRect Area)[] squares =
    [
        .. from row in Enumerable.Range(0, ChartGrid.Rows / ChartGrid.SquareSectors)
           from column in Enumerable.Range(0, ChartGrid.Columns / ChartGrid.SquareSectors)
           select (ChartGrid.Square(column * ChartGrid.SquareSectors, ChartGrid.Rows - 1 - row * ChartGrid.SquareSectors),
               SKRect.Create(column * SquareSize, row * SquareSize, SquareSize, SquareSize)),
    ];

    /// <summary>
    /// Chunks follow the table's order, so the squares must be even in number and in each row;
    /// otherwise a sheet would lack its second square or pair two that do not touch.
    /// </summary>
    public static IEnumerable<Drawing> All => squares.Chunk(2).Select(Sheet).Prepend(Index());

    private static Drawing Index()
    {
        float scale = TutorialPicture.Highest / ChartSheet.Bounds.Height;
        return new Drawing("Chart", TutorialPicture.Highest, Paint, ChartSheet.Bounds.Width * scale);

        void Paint(SKCanvas canvas)
        {
            canvas.Scale(scale);
            ChartPainter.Paint(canvas, nameSize: 0);
            foreach (var (letter, area) in squares)
            {
                canvas.Slab(area, 0, Pen(Palette.RedInk, 7));
                canvas.Engrave($"{letter}", new SKPoint(area.MidX, area.MidY), 230, Palette.RedInk);
            }
        }
    }

    private static Drawing Sheet((char Letter, SKRect Area)[] pair)
    {
        const float Side = Drawing.PageWidth / 2;
        return new Drawing($"Chart{pair[0].Letter}{pair[1].Letter}", TabHeight + Side, canvas =>
        {
            foreach (var (index, square) in pair.Index())
                canvas.Engrave($"{square.Letter}", new SKPoint((index + 0.5f) * Side, TabHeight / 2 - 2), 30, Palette.RedInk);
            var frame = SKRect.Create(0, TabHeight, 2 * Side, Side);
            canvas.Save();
            // The painter draws the whole chart, so the clip is what confines it to these two
            // squares.
            canvas.ClipRect(frame);
            canvas.Translate(frame.Location);
            canvas.Scale(Side / SquareSize);
            // Only the first square is brought to the corner; the second appears because it lies
            // directly to its right on the chart.
            canvas.Translate(-pair[0].Area.Left, -pair[0].Area.Top);
            ChartPainter.Paint(canvas, NameSize);
            canvas.Restore();
            // Drawn after Restore, in page units and unclipped; the inset is half the pen's width,
            // which keeps the stroke inside the frame.
            canvas.Slab(SKRect.Inflate(frame, -0.75f, -0.75f), 0, Pen(Ink, 1.5f));
        });
    }
}
