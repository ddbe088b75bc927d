namespace Screens.Theme;

/// <summary>The game's text input: light letters in a dark hollow.</summary>
public sealed class TextField : TextInput
{
    public TextField(string name, bool multiline = false) : base(Styles.Body with { Size = 24 }, multiline, name) =>
        (Background, AccentColor) = (Surfaces.Well, Palette.BrassLight);

    /// <summary>Has a red rim, for a text that will not do.</summary>
    public bool Invalid { get; set => Repaint(ref field, value); }

    /// <summary>An input for a whole number.</summary>
    public static TextField ForNumber(string name) => new(name) { Accepts = letter => char.IsAsciiDigit(letter) || letter == '-' };

    protected override void PaintOverChildren(SKCanvas canvas)
    {
        if (Invalid)
            canvas.DrawRoundRect(Bounds.Inset(1), 5, 5, Brush.Stroke(Palette.Alarm, 2));
        else
            Handles.PaintRim(canvas, this, IsEditing);
    }
}
