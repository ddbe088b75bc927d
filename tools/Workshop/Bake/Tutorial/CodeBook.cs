/*
 * Lays out the daily cipher codes, taken from EnigmaCodes, as one table per month. Quarters yields
 * tutorial pictures of three months, and Print writes a PDF with six months to a page. Both go
 * through Paint, which stacks months at a fixed height, and PaintMonth, which works in units of
 * Drawing.PageWidth whatever the final size.
 */
using System.Globalization;
using Platform.Widgets;
using Screens.Theme;
using Screens.UI;
using Simulation;
using SkiaSharp;
using static Screens.UI.Metalwork;

namespace Workshop.Bake;

/// <summary>The daily codes as tables of a month each: three to a picture of the tutorial, and six to a printed page.</summary>
internal static class CodeBook
{
    /// <summary>
    /// Eight columns by four rows give 32 cells, enough for a month of 31 days.
    /// </summary>
    private const int Columns = 8, Rows = 4;
    /// <summary>
    /// A month takes 32 + 4 * 26 + 4 = 140 units.
    /// </summary>
    private const float HeadHeight = 32, RowHeight = 26, MonthHeight = HeadHeight + Rows * RowHeight + 4;
    private const float CellWidth = Drawing.PageWidth / Columns;
    private const float A4Width = 595, A4Height = 842;

    /// <summary>
    /// July 1940 to December 1942. Starting in July keeps the chunks of three and six within one
    /// calendar year, which the page title relies on, as it gives the year only once.
    /// </summary>
    private static readonly DateTime[] months = [.. Enumerable.Range(0, 30).Select(new DateTime(1940, 7, 1).AddMonths)];
    private static readonly TextStyle dayStyle = new(Fonts.BodyBold, 20, Palette.RedInk) { Align = Align.End };
    private static readonly TextStyle codeStyle = new(Fonts.Typewriter, 24, Palette.Ink) { Tracking = 0.04f };

    public static IEnumerable<Drawing> Quarters => months.Chunk(3).Select(quarter =>
        new Drawing($"Codes{Format(quarter[0], "yyyy-MM")}", quarter.Length * MonthHeight, canvas => Paint(canvas, quarter, "yyyy.MM")));

    public static void Print(string path)
    {
        const float Margin = 36, Top = 128;
        using var document = SKDocument.CreatePdf(path, new SKDocumentPdfMetadata { Title = "Kelva: the code book", RasterDpi = 72 });
        var note = new TextStyle(Fonts.Body, 12, Palette.Ink).Centered;
        foreach (var half in months.Chunk(6))
        {
            var canvas = document.BeginPage(A4Width, A4Height);
            canvas.DrawLettering("KELVA", A4Width / 2, 60, new TextStyle(Fonts.Heading, 34, Palette.Ink).Centered);
            string title = $"Daily codes, {Format(half[0], "MMMM")} to {Format(half[^1], "MMMM yyyy")}";
            canvas.DrawLettering(title, A4Width / 2, 96, note with { Size = 20 });
            canvas.DrawLettering("Set the three drums to the code of the date on the cipher machine's slip.", A4Width / 2, 772, note);
            canvas.DrawLettering("1943 uses the codes of 1942. On any other date the code is AAA.", A4Width / 2, 788, note);
            canvas.Translate(Margin, Top);
            // Scaling follows the move, so the margins stay in points while the table shrinks or
            // grows to the 523 points between them.
            canvas.Scale((A4Width - 2 * Margin) / Drawing.PageWidth);
            Paint(canvas, half, "yyyy.MM   MMMM");
            document.EndPage();
        }
        document.Close();
    }

    private static void Paint(SKCanvas canvas, DateTime[] run, string heading)
    {
        foreach (var (index, month) in run.Index())
            canvas.Moved(new SKPoint(0, index * MonthHeight), () => PaintMonth(canvas, month, heading));
    }

    private static void PaintMonth(SKCanvas canvas, DateTime month, string heading)
    {
        canvas.DrawLettering(Format(month, heading), 2, HeadHeight / 2, Styles.Letterhead with { Size = 24 });
        // Shades the second and fourth rows, before the text so that it lies beneath.
        for (int row = 1; row < Rows; row += 2)
            canvas.Slab(SKRect.Create(0, HeadHeight + row * RowHeight, Drawing.PageWidth, RowHeight), 0,
                Fill(Palette.Brass.WithAlpha(0.2f)));
        canvas.Line(new SKPoint(0, HeadHeight), new SKPoint(Drawing.PageWidth, HeadHeight), Pen(Ink, 1.5f));
        for (int day = 0; day < DateTime.DaysInMonth(month.Year, month.Month); day++)
        {
            // Days count from 0 and the row uses whole division: the 10th is day 9, so column 1
            // and row 1, centred at 32 + 1.5 * 26 = 71.
            var (x, y) = (day % Columns * CellWidth, HeadHeight + (day / Columns + 0.5f) * RowHeight);
            canvas.DrawLettering($"{day + 1:00}", x + 25, y, dayStyle);
            canvas.DrawLettering(EnigmaCodes.Get(month.AddDays(day)), x + 30, y, codeStyle);
        }
    }

    /// <summary>
    /// The invariant culture keeps month names in English and file names the same on any machine.
    /// </summary>
    private static string Format(DateTime date, string pattern) => date.ToString(pattern, CultureInfo.InvariantCulture);
}
