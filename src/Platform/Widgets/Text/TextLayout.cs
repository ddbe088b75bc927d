using System.Globalization;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>A text broken into lines at one size and width.</summary>
public sealed partial class TextLayout : IDisposable
{
    /// <summary>Rounding must not break a line that was measured to fit.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>Letters after the first that one glyph may stand for: the longest emoji joined of others take nine.</summary>
    private const int MostJoined = 16;

    private const int VariationText = 0xFE0E, VariationEmoji = 0xFE0F;

    private readonly RichText text;
    private readonly TextStyle style;
    private readonly SKFont regular;
    private readonly SKFont bold;
    private readonly ushort[] glyphs;

    /// <summary>For each position, the font its glyph is of: the style's, or a fallback for a letter that it lacks.</summary>
    private readonly SKFont[] faces;

    /// <summary>The positions that the glyph of a position before them draws too, as an emoji joined of others.</summary>
    private readonly bool[] joined;
    private readonly List<Line> lines = [];

    /// <summary>For each position in the text, the width of all that comes before it.</summary>
    private readonly float[] offsets;

    public TextLayout(RichText text, TextStyle style, float size, float width)
    {
        this.text = style.Capitals ? text with { Text = text.Text.ToUpperInvariant() } : text;
        this.style = style;
        (Size, Width) = (size, width);
        (regular, bold) = (style.Font.At(size), (style.BoldFont ?? style.Font).At(size));
        glyphs = new ushort[this.text.Text.Length];
        faces = new SKFont[glyphs.Length];
        joined = new bool[glyphs.Length];
        offsets = new float[glyphs.Length + 1];
        MeasureGlyphs();
        BreakLines();
    }

    public float Size { get; }

    public float Width { get; }

    public float LineHeight => Size * style.Leading;

    public float Height => lines.Count * LineHeight;

    public float WidestLine => lines.Max(WidthOf);

    /// <summary>How far across the width the lines reach, as they are aligned: from the leftmost start to the rightmost end.</summary>
    public (float Left, float Right) Reach
    {
        get
        {
            var (left, right) = (Width, 0f);
            foreach (var line in lines)
            {
                if (WidthOf(line) is > 0 and var width)
                    (left, right) = (MathF.Min(left, LeftOf(line)), MathF.Max(right, LeftOf(line) + width));
            }
            return left < right ? (left, right) : (0, 0);
        }
    }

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

    /// <summary>
    /// Whether a position takes no room and shows nothing: a control, the second half of a letter written in two
    /// positions, a half without its other, or a sign that only steers how its neighbours look.
    /// </summary>
    private bool IsSilent(int index)
    {
        string letters = text.Text;
        char letter = letters[index];
        if (joined[index] || char.IsLowSurrogate(letter) || char.IsControl(letter))
            return true;
        if (char.IsHighSurrogate(letter) && (index + 1 == letters.Length || !char.IsLowSurrogate(letters[index + 1])))
            return true;
        int code = LetterAt(index);
        return code is >= 0xFE00 and <= 0xFE0F or >= 0xE0000 and <= 0xE0FFF
            || CharUnicodeInfo.GetUnicodeCategory(code) == UnicodeCategory.Format;
    }

    /// <summary>The letter that starts at a position, which takes two positions beyond the first 65536.</summary>
    private int LetterAt(int index)
    {
        string letters = text.Text;
        return char.IsHighSurrogate(letters[index]) && index + 1 < letters.Length && char.IsLowSurrogate(letters[index + 1])
            ? char.ConvertToUtf32(letters[index], letters[index + 1])
            : letters[index];
    }

    private void MeasureGlyphs()
    {
        float advance = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var font = faces[i] = text.IsBold(i) ? bold : regular;
            if (IsSilent(i))
            {
                offsets[i + 1] = offsets[i];
                continue;
            }
            int letter = LetterAt(i);
            glyphs[i] = font.GetGlyph(letter);
            if (glyphs[i] == 0 && FallbackFonts.For(letter, font) is { } standIn)
            {
                (faces[i], glyphs[i]) = (standIn, standIn.GetGlyph(letter));
                JoinFrom(i, standIn);
            }
            faces[i].GetGlyphWidths(new ReadOnlySpan<ushort>(in glyphs[i]), new Span<float>(ref advance), []);
            offsets[i + 1] = offsets[i] + advance + style.Tracking * Size;
        }
    }

    /// <summary>
    /// Gives the first position of a sequence that a stand-in typeface draws as one glyph, such as an emoji joined of
    /// others or a flag, that glyph; the rest of the sequence draws nothing. Variation selectors only ask for the look.
    /// </summary>
    private void JoinFrom(int first, SKFont face)
    {
        if (Ligatures.Of(face.Typeface) is not { } ligatures)
            return;
        string letters = text.Text;
        Span<ushort> rest = stackalloc ushort[MostJoined];
        Span<int> ends = stackalloc int[MostJoined];
        int count = 0;
        for (int at = first + (LetterAt(first) > char.MaxValue ? 2 : 1); count < MostJoined && at < letters.Length;)
        {
            int letter = LetterAt(at);
            at += letter > char.MaxValue ? 2 : 1;
            if (letter is VariationText or VariationEmoji)
                continue;
            if (face.GetGlyph(letter) is not (> 0 and var glyph))
                break;
            (rest[count], ends[count]) = (glyph, at);
            count++;
        }
        int taken = ligatures.Join(glyphs[first], rest[..count], out glyphs[first]);
        if (taken == 0)
            return;
        int end = ends[taken - 1];
        while (end < letters.Length && letters[end] is (char)VariationText or (char)VariationEmoji)
            end++;
        joined.AsSpan(first + 1, end - first - 1).Fill(true);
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
