namespace Screens.Frontend;

/// <summary>A wide button of the menus: a roundel, and its caption beside it.</summary>
public class SignButton : EnamelButton
{
    private const float Margin = 13;

    private readonly Roundel roundel;

    public SignButton(string name, TranslateType key, string icon, float textSize) : base(name, key)
    {
        roundel = Add(new Roundel(icon));
        Caption.Style = Styles.Caption with { Size = textSize, Align = Align.Start };
    }

    /// <summary>Room that the caption leaves free at the right.</summary>
    protected float EndRoom { get; init; } = Margin;

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        roundel.Arrange(SKRect.Create(Size.Y, Size.Y).Inset(Margin));
        Caption.Arrange(Caption.Frame with { Left = Size.Y + 6, Right = Size.X - EndRoom });
    }
}
