namespace Screens.Theme;

/// <summary>
/// The game's button: a caption, an icon, or both. With both, a tall button has the icon above the caption and a low one
/// has it at the left. For a caption that is no key, leave the key out and set <see cref="Text"/>.
/// </summary>
public class EnamelButton : Button
{
    private const float TallFrom = 88;
    private const float Padding = 12;

    public EnamelButton(string name, TranslateType key = TranslateType.None, Art? icon = null, Action? clicked = null) : base(name)
    {
        Icon = Add(new Picture(icon, "Icon"));
        Caption = Add(new Caption(key, Styles.Caption, "Text"));
        Clicked += clicked;
        Dress();
    }

    public EnamelButton(string name, TranslateType key, Action clicked) : this(name, key, null, clicked)
    {
    }

    public EnamelButton(string name, Art icon, Action? clicked = null) : this(name, TranslateType.None, icon, clicked)
    {
    }

    public Caption Caption { get; }

    public Picture Icon { get; }

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    /// <summary>Brass, for the one button of a screen that leads onwards.</summary>
    public bool Primary { get; set => Restyle(ref field, value); }

    /// <summary>Lit, as the chosen one of several.</summary>
    public bool Selected { get; set => Restyle(ref field, value); }

    /// <summary>Red and out of order. Setting it also sets <see cref="Control.Interactable"/> to the opposite.</summary>
    public bool Damaged
    {
        get;
        set
        {
            Restyle(ref field, value);
            Interactable = !value;
        }
    }

    public Enamel Coat { get; set => Repaint(ref field, value); } = Enamel.Plain;

    /// <summary>The enamel while the button cannot be pressed.</summary>
    public Enamel IdleCoat { get; set => Repaint(ref field, value); } = Enamel.Disabled;

    /// <summary>The colour of caption and icon while the button cannot be pressed.</summary>
    public Color IdleColor { get; set => Restyle(ref field, value); } = Palette.Disabled;

    /// <summary>The colour of the icon while the button is in working order.</summary>
    public Color IconColor { get; set => Restyle(ref field, value); } = Palette.Ivory;

    /// <summary>The colour of the caption while the button is in working order and not selected.</summary>
    public Color TextColor { get; set => Restyle(ref field, value); } = Palette.Ivory;

    public Color SelectedTextColor { get; set => Restyle(ref field, value); } = Palette.Lit;

    protected bool Bold { get; init => Restyle(ref field, value); }

    /// <summary>A green tick.</summary>
    public static EnamelButton Confirm(string name, Action? clicked = null) =>
        new(name, Icons.Check, clicked) { IconColor = Palette.Good };

    /// <summary>A red cross.</summary>
    public static EnamelButton Dismiss(string name, Action? clicked = null) =>
        new(name, Icons.Cross, clicked) { IconColor = Palette.Alarm };

    public static EnamelButton Back(Action? clicked, string name = "BackButton") =>
        new(name, TranslateType.Back, Icons.Named("Back"), clicked);

    /// <summary>For gear that can be damaged or out of use for now. It asks for no frame when nothing changes.</summary>
    public void SetState(bool damaged, bool usable = true)
    {
        if (damaged != Damaged)
            Damaged = damaged;
        Interactable = usable && !damaged;
    }

    protected override void Paint(SKCanvas canvas)
    {
        var enamel = Damaged ? Enamel.Damaged
            : Selected ? Enamel.Selected
            : !Interactable ? IdleCoat
            : Primary ? Enamel.Brass
            : Coat;
        var art = IsPressed ? enamel.Pressed : IsHovered && Interactable ? enamel.Hovered : enamel.Resting;
        art.Draw(canvas, Bounds);
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        var (width, height) = (Size.X, Size.Y);
        var text = new SKRect(Padding, 6, width - Padding, height - 6);
        if (Icon.Art != null && Text.Length == 0)
        {
            Icon.Arrange(Square(width / 2, height / 2, MathF.Min(width, height) * 0.54f));
        }
        else if (Icon.Art != null && height >= TallFrom)
        {
            text.Top = height - Math.Clamp(height * 0.34f, 38, 72);
            Icon.Arrange(Square(width / 2, text.Top / 2 + 8, MathF.Min(text.Top * 0.72f, width * 0.6f)));
        }
        else if (Icon.Art != null)
        {
            float side = height * 0.5f;
            Icon.Arrange(Square(Padding + 4 + side / 2, height / 2, side));
            text.Left += side + 10;
            var centred = text with { Right = width - text.Left };
            if (Caption.Style.Align == Align.Center && Caption.FitsOnOneLine(centred.Width))
                text = centred;
        }
        Caption.Arrange(text);
    }

    protected override void OnInteractableChanged() => Dress();

    protected override void OnPressedChanged() => Icon.Offset = Caption.Offset = new Vector2(0, IsPressed ? 1.5f : 0);

    private static SKRect Square(float x, float y, float side) => SKRect.Create(x - side / 2, y - side / 2, side, side);

    private void Restyle<T>(ref T field, T value)
    {
        if (Repaint(ref field, value))
            Dress();
    }

    private void Dress()
    {
        bool brass = Primary && Interactable && !Selected;
        // Dark lettering needs the heavier face to be read across a table.
        var font = Bold || brass || !(Interactable || Damaged || Selected) ? Fonts.Heading : Fonts.Caption;
        var shadow = brass ? Palette.Shine(0.3f) : Styles.Caption.Shadow;
        if (Caption.Style.Font != font || Caption.Style.Shadow != shadow)
            Caption.Style = Caption.Style with { Shadow = shadow, Font = font };
        (Caption.Color, Icon.Tint) = Damaged ? (Palette.Alarm, Palette.Alarm)
            : Selected ? (SelectedTextColor, SelectedTextColor)
            : !Interactable ? (IdleColor, IdleColor)
            : brass ? (Palette.Ink, Palette.Ink)
            : (TextColor, IconColor);
    }
}
