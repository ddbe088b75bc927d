namespace Screens.Theme;

/// <summary>The game's text input: light letters in a dark hollow.</summary>
public sealed class TextField : TextInput
{
    public TextField(string name, bool multiline = false) : base(Styles.Body with { Size = 24 }, multiline, name) =>
        (Background, AccentColor) = (Surfaces.Well, Palette.BrassLight);

    protected override void PaintOverChildren(SKCanvas canvas) => Handles.PaintRim(canvas, this, IsEditing);
}
