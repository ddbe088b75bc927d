/*
 * Lays out an icon and a label once, in the constructor, and paints the frame and a brass wash
 * behind them. Paint works out its colours anew from the button's state, while the icon and the
 * label hold theirs and are recoloured when Interactable changes.
 */
namespace Screens.Editor;

/// <summary>A button printed on a form: an icon in a frame, with a caption beside it if it has one.</summary>
public sealed class PaperButton : Button
{
    private const float IconSize = 24;
    private const float Radius = 4;

    private readonly Picture picture;
    private readonly Color ink;

    public PaperButton(string name, string icon, Action clicked, string text = "", Color? ink = null) : base(name)
    {
        this.ink = ink ?? Palette.Ink;
        // Decided from the text given at construction: the icon does not move if Label gets a text
        // later.
        var iconPlace = text.Length > 0 ? Place.MiddleLeft(10, IconSize, IconSize) : Place.Center(IconSize, IconSize);
        picture = Add(new Picture(Icons.Named(icon), "Icon") { Tint = this.ink }, iconPlace);
        // Added even when the text is empty, so Label is never null. The text starts at 24 + 20 =
        // 44, which is 10 past the icon's right edge at 34.
        Label = Add(new Label(Stationery.Printed with { Size = 22, Wraps = false }, text, "Text"), Place.Inset(IconSize + 20, 0, 8, 0));
        Clicked += clicked;
    }

    public Label Label { get; }

    private Color Ink => Interactable ? ink : ink.WithAlpha(0.45f);

    public static PaperButton Adding(string name, TranslateType key, Action clicked) =>
        new(name, "Plus", clicked, Localization.GetTranslate(key));

    public static PaperButton Deleting(Action clicked) => new("DeleteButton", "Trash", clicked, ink: Palette.RedInk);

    protected override void Paint(SKCanvas canvas)
    {
        // The first match wins, so a disabled button has no wash even while hovered.
        float wash = !Interactable ? 0 : IsPressed ? 0.55f : IsHovered ? 0.36f : 0.18f;
        canvas.DrawRoundRect(Bounds, Radius, Radius, Brush.Fill(Palette.Brass.WithAlpha(wash)));
        canvas.DrawRoundRect(Bounds.Inset(0.75f), Radius, Radius, Brush.Stroke(Ink.WithAlpha(Ink.A * 0.7f), 1.5f));
    }

    protected override void OnInteractableChanged() => picture.Tint = Label.Color = Ink;
}
