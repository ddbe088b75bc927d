namespace Screens.Theme;

/// <summary>The colours of the boat.</summary>
public static class Palette
{
    public static readonly Color Steel = Color.Hex(0x2c3533);
    public static readonly Color SteelDark = Color.Hex(0x171d1c);
    public static readonly Color Plate = Color.Hex(0x36403e);
    public static readonly Color PlateDark = Color.Hex(0x1a201f);
    public static readonly Color Well = Color.Hex(0x0b0f0f);
    public static readonly Color Lamp = Color.Hex(0xffc878);

    public static readonly Color Brass = Color.Hex(0xb08d46);
    public static readonly Color BrassLight = Color.Hex(0xe6c97f);
    public static readonly Color BrassDark = Color.Hex(0x5c4519);
    public static readonly Color Ivory = Color.Hex(0xe6dcc0);
    public static readonly Color Ink = Color.Hex(0x1d1a14);
    public static readonly Color RedInk = Color.Hex(0x85221a);
    public static readonly Color Muted = Color.Hex(0x9aa39c);

    /// <summary>The rows of a list, the chosen one, and the face of a control that is out of use.</summary>
    public static readonly Color Text = new(0.76f, 0.76f, 0.76f);
    public static readonly Color SelectedText = new(0, 1, 0);
    public static readonly Color Disabled = new(0.3f, 0.3f, 0.3f);

    /// <summary>The lettering of a button or a heading that is lit.</summary>
    public static readonly Color Lit = Color.Hex(0xffdf96);

    public static readonly Color Event = Color.Hex(0xece7da);
    public static readonly Color Good = Color.Hex(0x86d68a);
    public static readonly Color Warning = Color.Hex(0xe8c55a);
    public static readonly Color Danger = Color.Hex(0xb3382b);

    /// <summary>Danger, light enough to be read on a dark ground.</summary>
    public static readonly Color Alarm = Color.Hex(0xf2705f);

    public static Color Shade(float alpha) => Color.Black.WithAlpha(alpha);

    public static Color Shine(float alpha) => Color.White.WithAlpha(alpha);
}
