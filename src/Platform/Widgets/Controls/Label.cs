using SkiaSharp;

namespace Platform.Widgets;

/// <summary>A text that wraps and shrinks to fit its rectangle. In a column or a scroll view it is as high as it needs.</summary>
public class Label(TextStyle style, string text = "", string? name = null) : Widget(name)
{
    private const string Ellipsis = "…";

    private TextLayout? natural;
    private TextLayout? fitted;
    private Vector2 fittedTo;
    private bool overflows;

    public string Text { get; set => Reset(ref field, value); } = text;

    /// <summary>Whether the text is read as <see cref="RichText"/>. Users' words never are.</summary>
    public bool Rich { get; set => Reset(ref field, value); }

    /// <summary>Setting it also sets the <see cref="Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Reset(ref field, value);
            Color = value.Color;
        }
    } = style;

    public Color Color { get; set => Repaint(ref field, value); } = style.Color;

    /// <summary>The text does not fit even at its smallest size, and is cut short.</summary>
    public bool Overflows
    {
        get
        {
            Fit();
            return overflows;
        }
    }

    /// <summary>The size at which the text is drawn, after shrinking to fit.</summary>
    public float ShownSize => Fit().Size;

    /// <summary>Where in the label its words stand, as they are fitted and aligned: empty when it shows none.</summary>
    public SKRect TextBounds
    {
        get
        {
            var layout = Fit();
            var (left, right) = layout.Reach;
            if (right <= left)
                return SKRect.Empty;
            float top = (fittedTo.Y - layout.Height) * (int)Style.VerticalAlign / 2;
            return new SKRect(left, top, right, top + layout.Height);
        }
    }

    private RichText Content => Rich ? RichText.Parse(Text) : new RichText(Text);

    public override float? NaturalHeight(float width)
    {
        if (natural?.Width != width)
            natural = new TextLayout(Content, Style, Style.Size, width);
        return MathF.Ceiling(natural.Height);
    }

    /// <summary>How wide a text stands on one line in this label's style, for a row that is laid out around its words.</summary>
    public float WidthOf(string text)
    {
        using var layout = new TextLayout(new RichText(text), Style, Style.Size, 10000);
        return MathF.Ceiling(layout.WidestLine);
    }

    public bool FitsOnOneLine(float width) => NaturalHeight(width) < Style.Size * Style.Leading * 1.5f;

    protected override void OnDestroy() => fitted?.Dispose();

    protected override void Paint(SKCanvas canvas)
    {
        var layout = Fit();
        layout.Draw(canvas, new Vector2(0, (fittedTo.Y - layout.Height) * (int)Style.VerticalAlign / 2), Color);
    }

    private void Reset<T>(ref T field, T value)
    {
        if (!Relayout(ref field, value))
            return;
        fitted?.Dispose();
        (natural, fitted) = (null, null);
    }

    private TextLayout Fit()
    {
        var room = Size;
        if (fitted != null && room == fittedTo)
            return fitted;
        fitted?.Dispose();
        fittedTo = room;

        var content = Content;
        fitted = new TextLayout(content, Style, Style.Size, room.X);
        while ((fitted.SplitsWords || !Fits(fitted)) && fitted.Size > Style.MinSize)
            fitted = new TextLayout(content, Style, MathF.Max(Style.MinSize, MathF.Ceiling(fitted.Size * 0.96f) - 1), room.X);
        overflows = !Fits(fitted);
        if (overflows)
            fitted = CutShort(content.Text, fitted.Size);
        return fitted;
    }

    // The room above the first line and below the last may stick out.
    private bool Fits(TextLayout layout) =>
        layout.Height - (layout.LineHeight - layout.Size) <= fittedTo.Y + 0.5f && layout.WidestLine <= fittedTo.X + 0.5f;

    private TextLayout CutShort(string whole, float size)
    {
        int fits = 0, tooLong = whole.Length;
        while (tooLong - fits > 1)
        {
            int length = (fits + tooLong) / 2;
            (fits, tooLong) = Fits(Cut(length)) ? (length, tooLong) : (fits, length);
        }
        return Cut(fits);

        TextLayout Cut(int length) => new(new RichText(whole[..length].TrimEnd() + Ellipsis), Style, size, fittedTo.X);
    }
}
