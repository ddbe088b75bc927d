/*
 * Draws the chart as a PDF of one page. Write sets the title and the key in page points, then
 * moves and scales the canvas, so that ChartPainter and PaintBorder can both work in the sheet's
 * own units. Whatever is drawn after that change of scale comes out at 0.432 of its nominal size.
 */
using GameData;
using Screens;
using Screens.Theme;
using SkiaSharp;

namespace Workshop.Bake;

/// <summary>The chart for the navigator's side of the table: one A3 page, with a key and the grid's numbers on its border.</summary>
internal static class ChartPrint
{
    /// <summary>
    /// In PDF points, 72 to the inch: 842 by 1191 is 297 by 420 mm.
    /// </summary>
    private const float PageWidth = 842, PageHeight = 1191;
    private const float Scale = 0.432f;
    private const float Top = 132;

    /// <summary>
    /// Each entry is drawn as a single line, since DrawText does not wrap.
    /// </summary>
    private static readonly string[] key =
    [
        "A sector is 50 km (27 nautical miles) across. Its name is the letter of its large square, then its column in that square, counted "
        + "from the west, then its row, counted from the south.",
        "Steer by the grid: course 000 is straight up the sheet. Surfaced, the boat crosses a sector in 2 hours at full speed and in 3½ "
        + "at half speed; from corner to corner it takes 1.4 times as long.",
        "The darker blue along the coasts is shallow: the boat cannot dive deep there. A sector with a pale name is land at its centre. "
        + "A boat that leaves the chart is lost.",
    ];

    public static void Write(string path)
    {
        using var document = SKDocument.CreatePdf(path, new SKDocumentPdfMetadata { Title = "Kelva: the chart", RasterDpi = 72 });
        var canvas = document.BeginPage(PageWidth, PageHeight);
        // The font for numbers serves twice: at 20 points for the subtitle, and scaled to about
        // 8.6 points on the border.
        SKFont title = Fonts.Heading.At(34), text = Fonts.Body.At(11), numbers = Fonts.Body.At(20);
        using var ink = new SKPaint { Color = ChartPainter.Ink };
        float left = (PageWidth - ChartSheet.Bounds.Width * Scale) / 2, bottom = Top + ChartSheet.Bounds.Height * Scale;

        canvas.DrawText("KELVA", PageWidth / 2, 72, SKTextAlign.Center, title, ink);
        canvas.DrawText("The Western Approaches, the North Sea and the Bay of Biscay", PageWidth / 2, 100,
            SKTextAlign.Center, numbers, ink);
        // The outer frame ends 28 sheet units, about 12 points, below the chart, so a first
        // baseline at 28 points clears it.
        foreach (var (line, words) in key.Append("Coastline from Natural Earth. Not for navigation at sea.").Index())
            canvas.DrawText(words, left, bottom + 28 + line * 13, SKTextAlign.Left, text, ink);

        // The move must come before the scaling. The other way round, the 132 points of Top would
        // shrink to 57.
        canvas.Translate(left, Top);
        canvas.Scale(Scale);
        ChartPainter.Paint(canvas);
        PaintBorder(canvas, numbers, ink);
        // Closing also ends the open page, so there is no call for that.
        document.Close();
    }

    private static void PaintBorder(SKCanvas canvas, SKFont font, SKPaint ink)
    {
        var bounds = ChartSheet.Bounds;
        for (int i = 0; i < ChartGrid.Rows; i++)
        {
            // Numbers start again at 1 in each large square. Rows count from the south while y
            // grows downwards, hence the subtraction from the bottom; the 7 lowers the baseline to
            // centre the digits on the row.
            var (number, along) = ($"{i % ChartGrid.SquareSectors + 1}", (i + 0.5f) * ChartSheet.SectorSize);
            canvas.DrawText(number, -14, bounds.Bottom - along + 7, SKTextAlign.Center, font, ink);
            canvas.DrawText(number, bounds.Right + 14, bounds.Bottom - along + 7, SKTextAlign.Center, font, ink);
            // One loop numbers both axes, which relies on there being no fewer rows than columns.
            if (i >= ChartGrid.Columns)
                continue;
            // The band is 28 wide. A baseline 7 above the chart and one 21 below it both lie 7
            // from the lower edge of their band.
            canvas.DrawText(number, along, -7, SKTextAlign.Center, font, ink);
            canvas.DrawText(number, along, bounds.Bottom + 21, SKTextAlign.Center, font, ink);
        }
        using var pen = new SKPaint { Color = ChartPainter.Ink, IsStroke = true, StrokeWidth = 2.5f };
        canvas.DrawRect(bounds, pen);
        canvas.DrawRect(SKRect.Inflate(bounds, 28, 28), pen);
    }
}
