namespace Screens.Editor;

/// <summary>A box of a form that is typed into.</summary>
public class PaperField : TextInput
{
    public PaperField(string name, bool multiline = false) : base(Stationery.Typed, multiline, name) =>
        (Background, AccentColor) = (Stationery.Blank, Palette.RedInk);

    /// <summary>Marked in red, for a text that will not do.</summary>
    public bool Invalid { get; set => Repaint(ref field, value); }

    public static PaperField ForName(string name) => new(name) { MaxLength = MissionLimits.NameLength };

    public static PaperField ForText(string name) => new(name, multiline: true) { MaxLength = MissionLimits.TextLength };

    protected override void PaintOverChildren(SKCanvas canvas)
    {
        if (Invalid)
            canvas.DrawRect(Bounds, Brush.Fill(Palette.Danger.WithAlpha(0.25f)));
        if (Invalid || IsEditing || IsHovered)
            canvas.DrawRect(Bounds.Inset(1), Brush.Stroke(Invalid || IsEditing ? Palette.RedInk : Palette.Brass, 2));
    }
}
