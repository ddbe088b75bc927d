namespace Screens.Theme;

/// <summary>A plate in the middle of a dimmed screen, with a title if it has one, a body, and a row of buttons below.</summary>
public sealed class Dialog : Shade
{
    private const float Margin = 32;
    private const float ButtonHeight = 60;
    private const float SignSize = 116;

    private readonly Stack buttons = Stack.Row(20, "Buttons");

    public Dialog(float width, float height, TranslateType? title = null)
    {
        Plate = Add(new Widget("Plate") { Background = Surfaces.Plate }, Place.Center(width, height));
        var column = Plate.Add(Stack.Column(18), Place.Inset(Margin, Margin - 6));
        Title = column.Add(new Caption(title ?? TranslateType.None, Styles.Title.Centered with { Size = 32 }, "TitleText"), 52);
        Title.Add(new Box(Palette.Brass, "Rule"), Place.Bottom(-4, 2));
        Title.Active = title != null;
        Body = column.Add(new Widget("Body"));
        column.Add(buttons, ButtonHeight).Justify = Align.Center;
        buttons.Active = false;
    }

    public Widget Plate { get; }

    public Caption Title { get; }

    public Widget Body { get; }

    /// <summary>Fills the body with a sign and a slip of paper for a label in <see cref="Styles.Message"/>.</summary>
    public T AddMessage<T>(string icon, T label) where T : Label
    {
        Body.Add(new Roundel(icon), Place.MiddleLeft(0, SignSize, SignSize));
        return Body.Add(new Slip(), Place.Inset(SignSize + 24, 6, 0, 6)).Type(label);
    }

    public EnamelButton AddButton(EnamelButton button, float width = 220)
    {
        buttons.Active = true;
        return buttons.Add(button, width);
    }
}
