/*
 * Turns presses, drags, keys and text into moves of the selection and changes of the text. Pointer
 * places become text indices through the layout, measured from Origin. Typed and pasted text is
 * filtered by Insert; it and the deletions end in Replace, which swaps the selected range, places
 * the caret through Select and raises Changed last.
 */
using Platform.Inputs;

namespace Platform.Widgets;

public partial class TextInput
{
    private const float DoubleClickSeconds = 0.4f;

    /// <summary>The selection runs from the anchor to the caret, either way round.</summary>
    private int anchor, caret;
    /// <summary>
    /// Minus infinity, so that the first press cannot complete a double click.
    /// </summary>
    private double pressedAt = double.NegativeInfinity;

    private int SelectionStart => Math.Min(anchor, caret);

    private int SelectionEnd => Math.Max(anchor, caret);

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsEditing)
            return;
        int index = Layout.IndexAt(pointer.Local - Origin);
        // A second quick press at the same index selects the word. The backward search starts one
        // letter further on, or a press just before a word would also take the word before it: in
        // "ab cd", index 3 searches back from 4 and selects 3 to 5, not 0 to 5.
        if (Time.SinceStart - pressedAt < DoubleClickSeconds && index == caret)
            Select(WordEdge(Math.Min(index + 1, text.Length), -1), WordEdge(index, 1));
        else
            Select(index, index);
        pressedAt = Time.SinceStart;
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (IsEditing)
            Select(anchor, Layout.IndexAt(pointer.Local - Origin));
    }

    protected internal override void OnText(string typed) => Insert(typed);

    protected internal override bool OnKey(Key key, KeyModifiers modifiers)
    {
        bool control = modifiers.HasFlag(KeyModifiers.Control), shift = modifiers.HasFlag(KeyModifiers.Shift);
        if (Destination(key, control, shift) is { } index)
        {
            Select(shift ? anchor : index, index);
            return true;
        }
        switch (key)
        {
            // With nothing selected, the anchor steps away from the caret, and Replace removes
            // what lies between. At the text's edge it stays, so nothing changes and Changed is
            // not raised.
            case Key.Backspace or Key.Delete:
                if (anchor == caret)
                    anchor = Neighbour(key == Key.Delete ? 1 : -1, byWord: control);
                Replace("");
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape:
                Focus.MoveTo(null);
                if (key == Key.Enter)
                    Submitted?.Invoke();
                break;
            case Key.A when control:
                Select(0, text.Length);
                break;
            case Key.C or Key.X when control && anchor != caret && !Masked:
                Input.Clipboard.Text = text[SelectionStart..SelectionEnd];
                if (key == Key.X)
                    Replace("");
                break;
            case Key.V when control:
                Insert(Input.Clipboard.Text);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>Where a key takes the caret, if it is a key that moves it.</summary>
    private int? Destination(Key key, bool control, bool shift)
    {
        var here = Layout.CaretAt(caret) + new Vector2(0, Layout.LineHeight / 2);
        return key switch
        {
            Key.Left => anchor != caret && !shift ? SelectionStart : Neighbour(-1, control),
            Key.Right => anchor != caret && !shift ? SelectionEnd : Neighbour(1, control),
            Key.Up => Layout.IndexAt(here - new Vector2(0, Layout.LineHeight)),
            Key.Down => Layout.IndexAt(here + new Vector2(0, Layout.LineHeight)),
            Key.Home => control ? 0 : Layout.IndexAt(here with { X = float.MinValue }),
            Key.End => control ? text.Length : Layout.IndexAt(here with { X = float.MaxValue }),
            _ => null,
        };
    }

    private int Neighbour(int direction, bool byWord)
    {
        if (byWord)
            return WordEdge(caret, direction);
        int index = Math.Clamp(caret + direction, 0, text.Length);
        // Never stops between the halves of a surrogate pair: with a pair at 1 and 2, a step right
        // from 1 meets the low half at 2 and goes on to 3.
        return index > 0 && index < text.Length && char.IsLowSurrogate(text[index]) ? index + direction : index;
    }

    private int WordEdge(int index, int direction)
    {
        while (Ahead() is { } blank && char.IsWhiteSpace(blank))
            index += direction;
        // In masked text this passes blanks too and runs to the end, so a jump does not tell where
        // words part.
        while (Ahead() is { } letter && (Masked || !char.IsWhiteSpace(letter)))
            index += direction;
        return index;

        char? Ahead() => direction > 0 ? index < text.Length ? text[index] : null : index > 0 ? text[index - 1] : null;
    }

    private void Select(int from, int to)
    {
        (anchor, caret, caretMovedAt) = (from, to, Time.SinceStart);
        ScrollToCaret();
        Repaint();
    }

    private void Insert(string typed)
    {
        // The selection is about to go, so it does not count: a limit of 10, with 8 letters of
        // which 3 are selected, leaves room for 5.
        int room = MaxLength - text.Length + SelectionEnd - SelectionStart;
        string accepted = string.Concat(typed.ReplaceLineEndings(Multiline ? "\n" : " ").Replace('\t', ' ')
            .Where(letter => (letter == '\n' || !char.IsControl(letter)) && Accepts(letter))
            .Take(room));
        // Take may cut a surrogate pair in two; its lone first half is dropped.
        if (accepted is [.., var last] && char.IsHighSurrogate(last))
            accepted = accepted[..^1];
        if (accepted.Length > 0)
            Replace(accepted);
    }

    private void Replace(string inserted)
    {
        string before = text;
        // Worked out before Text is set, whose setter pulls the anchor and caret into the new
        // length and so may move SelectionStart.
        int end = SelectionStart + inserted.Length;
        Text = text[..SelectionStart] + inserted + text[SelectionEnd..];
        Select(end, end);
        if (text != before)
            Changed?.Invoke(text);
    }
}
