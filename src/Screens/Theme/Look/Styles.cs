namespace Screens.Theme;

/// <summary>The ways in which text is set. Vary one with <c>with</c>.</summary>
public static class Styles
{
    /// <summary>The name of a screen.</summary>
    public static readonly TextStyle Title = new(Fonts.Heading, 36, Palette.Ivory)
    {
        Capitals = true,
        Tracking = 0.08f,
        Leading = 1.1f,
        Shadow = Palette.Shade(0.7f),
    };

    /// <summary>The name of a group of things, or of a column.</summary>
    public static readonly TextStyle Heading =
        new(Fonts.Caption, 22, Palette.BrassLight) { Capitals = true, Tracking = 0.08f, Leading = 1.15f };

    /// <summary>On buttons and under instruments.</summary>
    public static readonly TextStyle Caption = new(Fonts.Caption, 24, Palette.Ivory)
    {
        Align = Align.Center,
        Capitals = true,
        Tracking = 0.05f,
        Leading = 1.1f,
        Shadow = Palette.Shade(0.6f),
    };

    /// <summary>What a dialog has to say, on its slip of paper.</summary>
    public static readonly TextStyle Message =
        new(Fonts.Ribbon, 27, Palette.Ink) { Leading = 1.25f, BoldColor = Palette.RedInk };

    public static readonly TextStyle Body =
        new(Fonts.Body, 26, Palette.Event) { BoldFont = Fonts.BodyBold, BoldColor = Palette.BrassLight };

    public static readonly TextStyle Note = new(Fonts.Body, 19, Palette.Muted);

    /// <summary>Figures that change, and must not jitter when they do.</summary>
    public static readonly TextStyle Readout = new(Fonts.Typewriter, 24, Palette.Ivory) { Wraps = false };

    /// <summary>Typed on paper; what is stressed comes from the red half of the ribbon.</summary>
    public static readonly TextStyle Typed = new(Fonts.Ribbon, 22, Palette.Ink)
    {
        VerticalAlign = Align.Start,
        Leading = 1.35f,
        BoldColor = Palette.RedInk,
    };

    /// <summary>Printed on paper, for long reading.</summary>
    public static readonly TextStyle Printed =
        Body with { Color = Palette.Ink, BoldColor = Palette.RedInk, VerticalAlign = Align.Start };

    /// <summary>The printed heading of a paper.</summary>
    public static readonly TextStyle Letterhead =
        new(Fonts.Heading, 26, Palette.RedInk) { Capitals = true, Tracking = 0.06f, Leading = 1.15f };
}
