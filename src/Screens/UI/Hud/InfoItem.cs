/*
 * Sets one report in type and paints it as a row of a log. Measure gives the row's height for a
 * width and leaves no text layout behind; Paint builds the date and text layouts on first use and
 * keeps them, and Forget disposes the text layout, so the next Paint sets it again.
 */
namespace Screens.UI;

/// <summary>One dated, coloured row of an <see cref="EventLog"/>. It is set in type only once it comes into view.</summary>
public sealed class InfoItem(CrewReport report)
{
    private const float Indent = 16, TextTop = 29, Foot = 8;

    private static readonly TextStyle DateStyle = new(Fonts.Body, 19, Color.Hex(0xa9b2ac)) { Wraps = false, Tracking = 0.03f };
    private static readonly TextStyle InfoStyle = new(Fonts.Body, 25, Color.White) { Leading = 1.08f };

    private TextLayout? date, info;

    public string Text => report.GetText();

    internal float Measure(float width)
    {
        Forget();
        using var layout = SetInfo(width);
        return MathF.Ceiling(TextTop + layout.Height + Foot);
    }

    internal void Forget()
    {
        info?.Dispose();
        info = null;
    }

    internal void Paint(SKCanvas canvas, SKRect row, bool newest)
    {
        var color = report.Color.WithAlpha(1);
        date ??= new TextLayout(new RichText(report.Date), DateStyle, DateStyle.Size, row.Width);
        // A kept layout is reused whatever row.Width is now, so a change of width needs Measure or
        // Forget before the next Paint.
        info ??= SetInfo(row.Width);
        if (newest)
        {
            canvas.DrawRect(row, Brush.Fill(color.WithAlpha(0.08f)));
            // Right is a coordinate, not a width: the bar is 4 wide only for a row whose Left is
            // 0.
            canvas.DrawRect(row with { Right = 4 }, Brush.Fill(color));
        }
        date.Draw(canvas, new Vector2(Indent, row.Top + 6), DateStyle.Color);
        info.Draw(canvas, new Vector2(Indent, row.Top + TextTop), color);
        canvas.DrawRect(Indent, row.Bottom - 1, row.Width - Indent, 1, Brush.Fill(Color.White.WithAlpha(0.09f)));
    }

    private TextLayout SetInfo(float width) => new(new RichText(Text), InfoStyle, InfoStyle.Size, width - Indent - 4);
}
