/*
 * Sets words at the left and a figure at the right, and paints dots across the space between them.
 * The constructor measures both texts once, and Paint uses those widths to know where the dots may
 * run. Of builds a line from a translated text with a value in it.
 */
namespace Screens.UI;

/// <summary>A typed line of a report, with a row of dots that leads from its words to its figure.</summary>
public sealed class ReportLine : Widget
{
    private const float Height = 31, FigureWidth = 150, DotPitch = 13;

    private static readonly TextStyle Style = Styles.Typed with { VerticalAlign = Align.Center, Wraps = false };

    /// <summary>
    /// Measured only in the constructor, so a line with other words or another figure has to be a
    /// new ReportLine.
    /// </summary>
    private readonly float wordsWidth, figureWidth;

    public ReportLine(string name, string words, string figure, bool stressed = false) : base(name)
    {
        var style = stressed ? Style with { Color = Palette.RedInk, Size = 26 } : Style;
        Place = Place.Top(0, stressed ? Height + 4 : Height);
        Add(new Label(style, words, "Words"), Place.Inset(0, 0, FigureWidth, 0));
        Add(new Label(style with { Align = Align.End }, figure, "Figure"), Place.Right(0, FigureWidth));
        (wordsWidth, figureWidth) = (WidthOf(words, style), WidthOf(figure, style));
    }

    /// <summary>The text of a key, parted where its value goes.</summary>
    public static ReportLine Of(TranslateType key, object value, bool stressed = false)
    {
        const string Gap = "\t";
        // A tab stands in for the value, and the text is cut there. "Total: {0} t" with 500 gives
        // the words "Total" and the figure "500 t"; a text that ends with its value has nothing to
        // add after the figure.
        string[] parts = Localization.Format(key, Gap).Split(Gap, 2);
        return new ReportLine($"{key}", parts[0].TrimEnd(' ', '\u00a0', ':'), $"{value}{parts.ElementAtOrDefault(1)}", stressed);
    }

    protected override void Paint(SKCanvas canvas)
    {
        // Dots fall on multiples of 13, so they line up from row to row. Words 100 wide give
        // ceil(7.69 + 0.7) = 9, and the first dot stands at 117; the 0.7 keeps at least 9 units
        // clear of the words.
        for (float x = MathF.Ceiling(wordsWidth / DotPitch + 0.7f) * DotPitch; x < Size.X - figureWidth - 8; x += DotPitch)
            canvas.DrawRect(x, Size.Y / 2 + 6, 2, 2, Brush.Fill(Palette.Ink.WithAlpha(0.45f)));
    }

    private static float WidthOf(string text, TextStyle style)
    {
        using var layout = new TextLayout(new RichText(text), style, style.Size, width: 0);
        return layout.WidestLine;
    }
}
