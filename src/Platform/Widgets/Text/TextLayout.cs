using SkiaSharp;

namespace Platform.Widgets;

/// <summary>A text broken into lines at one size and width.</summary>
public sealed partial class TextLayout : IDisposable
{
    /// <summary>Rounding must not break a line that was measured to fit.</summary>
    private const float Tolerance = 0.01f;

    private readonly RichText text;
    private readonly TextStyle style;
    private readonly SKFont regular;
    private readonly SKFont bold;
    private readonly ushort[] glyphs;
    private readonly List<Line> lines = [];

    /// <summary>For each position in the text, the width of all that comes before it.</summary>
    private readonly float[] offsets;

    public TextLayout(RichText text, TextStyle style, float size, float width)
    {
        this.text = style.Capitals ? text with { Text = text.Text.ToUpperInvariant() } : text;
        this.style = style;
        (Size, Width) = (size, width);
        (regular, bold) = (style.Font.At(size), (style.BoldFont ?? style.Font).At(size));
        glyphs = new ushort[text.Text.Length];
        offsets = new float[text.Text.Length + 1];
        MeasureGlyphs();
        BreakLines();
    }

    public float Size { get; }

    public float Width { get; }

    public float LineHeight => Size * style.Leading;

    public float Height => lines.Count * LineHeight;

    public float WidestLine => lines.Max(WidthOf);

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWords { get; private set; }

    /// <summary>The top of the caret that stands before a character.</summary>
    public Vector2 CaretAt(int index)
    {
        int row = lines.Count - 1;
        while (row > 0 && lines[row].Start > index)
            row--;
        return new Vector2(LeftOf(lines[row]) + offsets[index] - offsets[lines[row].Start], row * LineHeight);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = lines[(int)Math.Clamp(point.Y / LineHeight, 0, lines.Count - 1)];
        float x = point.X - LeftOf(line) + offsets[line.Start];
        int index = line.Start;
        while (index < line.End && ((offsets[index] + offsets[index + 1]) / 2 < x || char.IsLowSurrogate(text.Text[index])))
            index++;
        return index;
    }

    private float WidthOf(Line line) =>
        line.End > line.Start ? offsets[line.End] - offsets[line.Start] - style.Tracking * Size : 0;

    private float LeftOf(Line line) => MathF.Max(0, Width - WidthOf(line)) * (int)style.Align / 2;

    private bool IsSilent(int index) => char.IsControl(text.Text[index]) || char.IsLowSurrogate(text.Text[index]);

    private void MeasureGlyphs()
    {
        int[] codePoints = [.. text.Text.Select(letter => char.IsSurrogate(letter) ? '?' : (int)letter)];
        float[] advances = new float[glyphs.Length];
        for (int start = 0, end; start < glyphs.Length; start = end)
        {
            for (end = start + 1; end < glyphs.Length && text.IsBold(end) == text.IsBold(start);)
                end++;
            var font = text.IsBold(start) ? bold : regular;
            font.GetGlyphs(codePoints.AsSpan(start..end), glyphs.AsSpan(start..end));
            font.GetGlyphWidths(glyphs.AsSpan(start..end), advances.AsSpan(start..end), []);
        }
        for (int i = 0; i < glyphs.Length; i++)
            offsets[i + 1] = offsets[i] + (IsSilent(i) ? 0 : advances[i] + style.Tracking * Size);
    }

    private void BreakLines()
    {
        string letters = text.Text;
        int start = 0, lastBreak = -1;
        for (int i = 0; i < letters.Length; i++)
        {
            if (letters[i] == '\n')
            {
                lines.Add(new Line(start, i));
                start = i + 1;
                continue;
            }
            while (style.Wraps && letters[i] != ' ' && i > start && WidthOf(new Line(start, i + 1)) > Width + Tolerance)
            {
                SplitsWords |= lastBreak <= start;
                int next = lastBreak > start ? lastBreak : i;
                lines.Add(new Line(start, letters[next - 1] == ' ' ? next - 1 : next));
                start = next;
            }
            if (letters[i] == ' ' || (letters[i] is '-' or '/' && i > start && char.IsLetter(letters[i - 1])))
                lastBreak = i + 1;
        }
        lines.Add(new Line(start, letters.Length));
    }

    private readonly record struct Line(int Start, int End);
}
