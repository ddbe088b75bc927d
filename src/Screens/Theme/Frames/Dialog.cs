namespace Screens.Theme;

/// <summary>A plate in the middle of a dimmed screen, with a title if it has one, a body, and a row of buttons below.</summary>
public sealed class Dialog : Shade
{
    private const float Margin = 32;
    private const float ButtonHeight = 60;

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

    public EnamelButton AddButton(EnamelButton button, float width = 220)
    {
        buttons.Active = true;
        return buttons.Add(button, width);
    }
}
