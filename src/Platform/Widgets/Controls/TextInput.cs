/*
 * Keeps the edited text with its layout and scroll, paints them and blinks the caret. Setting Text
 * drops the layout, and the next read of Layout builds one for the current text and width. Origin
 * places it in the widget, less the scroll; painting and the pointer handlers both measure from
 * there, so letters are hit where they are drawn.
 */
using Platform.Scenes;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>A text that the user edits, with a caret, a selection and the clipboard. It is always shown as it is.</summary>
public partial class TextInput : Control, IStepped
{
    private const char MaskSign = '•';
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 2;

    private static readonly Vector2 Padding = new(10, 6);

    private readonly TextStyle style;
    private string text = "";
    private TextLayout? layout;
    private Vector2 scroll;
    private double caretMovedAt;
    private bool caretLit;

    public TextInput(TextStyle style, bool multiline = false, string? name = null) : base(name)
    {
        this.style = style with { Wraps = multiline, Capitals = false };
        Multiline = multiline;
    }

    /// <summary>The user changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The input lost the keyboard, whether or not its text changed.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Enter ended the editing of a single line.</summary>
    public event Action? Submitted;

    /// <summary>Setting it raises no event.</summary>
    public string Text
    {
        get => text;
        // Takes the text as given: MaxLength and Accepts are applied in Insert. The anchor and
        // caret are held to the new length, because they index into the text.
        set
        {
            if (!Repaint(ref text, value))
                return;
            layout?.Dispose();
            layout = null;
            (anchor, caret) = (Math.Min(anchor, value.Length), Math.Min(caret, value.Length));
        }
    }

    public bool Multiline { get; }

    /// <summary>Shows dots for the letters, and gives none of them to the clipboard.</summary>
    public bool Masked { get; init; }

    public int MaxLength { get; init; } = 10_000;

    /// <summary>Which characters may be typed or pasted.</summary>
    public Predicate<char> Accepts { get; init; } = _ => true;

    public Color AccentColor { get; init; } = Color.White;

    public bool IsEditing => Focus.Current == this;

    protected internal override bool TakesFocus => Interactable;

    protected internal override bool TakesDrags => IsEditing;

    private TextLayout Layout
    {
        get
        {
            float width = Room.X - CaretWidth;
            // Also true when there is no layout yet. Masked text gets one sign per character, so
            // an index means the same in both.
            if (layout?.Width != width)
                layout = new TextLayout(new RichText(Masked ? new string(MaskSign, text.Length) : text), style, style.Size, width);
            return layout;
        }
    }

    private Vector2 Room => Size - 2 * Padding;

    private Vector2 ScrollRange =>
        Vector2.Max(new Vector2(Layout.CaretAt(text.Length).X + CaretWidth, Layout.Height) - Room, Vector2.Zero)
        * (Multiline ? Vector2.UnitY : Vector2.UnitX);

    /// <summary>
    /// The scroll is clamped at each read, since a shorter text or a new size can leave it past the
    /// range.
    /// </summary>
    private Vector2 Origin =>
        new Vector2(Padding.X, Multiline ? Padding.Y : (Size.Y - Layout.LineHeight) / 2)
            - Vector2.Clamp(scroll, Vector2.Zero, ScrollRange);

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void BeginEditing()
    {
        Focus.MoveTo(this);
        Select(0, text.Length);
        Ancestor<ScrollView>()?.Reveal(this);
    }

    /// <summary>
    /// Lit for the first half of each 1.06 seconds since the caret moved: off at 0.6, lit again at
    /// 1.2.
    /// </summary>
    public void Step() => Repaint(ref caretLit, IsEditing && (Time.SinceStart - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds);

    protected internal override void OnFocusChanged(bool focused)
    {
        Repaint();
        if (focused)
            return;
        (anchor, scroll) = (caret, Vector2.Zero);
        EditingEnded?.Invoke(text);
    }

    protected internal override bool OnWheel(float notches)
    {
        float to = Math.Clamp(scroll.Y - notches * 2 * Layout.LineHeight, 0, ScrollRange.Y);
        return Repaint(ref scroll, scroll with { Y = to });
    }

    protected override void OnDestroy() => layout?.Dispose();

    protected override void Paint(SKCanvas canvas)
    {
        var origin = Origin;
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(Bounds, -Padding.X / 2, -Padding.Y / 2));
        Layout.DrawHighlight(canvas, origin, SelectionStart, SelectionEnd, AccentColor.WithAlpha(0.35f));
        Layout.Draw(canvas, origin, style.Color.WithAlpha(Interactable ? 1 : 0.35f));
        if (caretLit)
        {
            var top = origin + Layout.CaretAt(caret);
            canvas.DrawRect(top.X, top.Y, CaretWidth, Layout.LineHeight, Brush.Fill(AccentColor));
        }
        // Ends the clip before the thumb is drawn: it stops 5 short of the right edge, and the
        // thumb spans 7 to 3 from it.
        canvas.Restore();
        if (ScrollRange.Y > 0)
        {
            // With a room of 100 and a height of 400 the thumb is 25 long; scrolled the full 300,
            // it starts 75 down and ends with the room.
            float share = Room.Y / Layout.Height;
            var thumb = SKRect.Create(Size.X - 7, Padding.Y + (Padding.Y - origin.Y) * share, 4, Room.Y * share);
            canvas.DrawRoundRect(thumb, 2, 2, Brush.Fill(AccentColor));
        }
    }

    private void ScrollToCaret()
    {
        var top = Layout.CaretAt(caret);
        var bottom = top + new Vector2(CaretWidth, Layout.LineHeight);
        // Scrolls no further than needed: with a room of 100 and lines of 20, a caret at 150 takes
        // the scroll from 0 to 70. Min follows Max so that the caret's top wins where the room is
        // too small for both ends.
        scroll = Vector2.Clamp(Vector2.Min(Vector2.Max(scroll, bottom - Room), top), Vector2.Zero, ScrollRange);
    }
}
