namespace Screens.Editor;

/// <summary>The look of the editor's forms: printed captions and boxes, filled in on a typewriter.</summary>
public static class Stationery
{
    public const float LineHeight = 38;
    public const float Gap = 8;

    public static readonly Color Faint = Palette.Ink.WithAlpha(0.75f);

    public static readonly TextStyle Printed = new(Fonts.Body, 23, Palette.Ink) { Leading = 1 };
    public static readonly TextStyle SmallPrint = new(Fonts.Body, 20, Faint) { Leading = 1.1f };
    public static readonly TextStyle Subheading = new(Fonts.Caption, 19, Palette.Ink) { Capitals = true, Tracking = 0.06f, Leading = 1 };
    public static readonly TextStyle Typed = new(Fonts.Ribbon, 20, Color.Hex(0x1b2744)) { Wraps = false };

    /// <summary>A box to be filled in.</summary>
    public static readonly Art Blank = new((canvas, area) =>
    {
        canvas.DrawRect(area, Brush.Fill(Palette.Shine(0.36f)));
        canvas.DrawRect(area.Inset(0.5f), Brush.Stroke(Palette.Ink.WithAlpha(0.25f), 1));
        canvas.DrawRect(area with { Top = area.Bottom - 1.5f }, Brush.Fill(Faint));
    });

    public static Dropdown Dropdown(string name, params IEnumerable<string> options) =>
        new(name, options) { Background = Blank, TextStyle = Typed };

    /// <summary>The numbers from one to another, of two digits at least.</summary>
    public static IEnumerable<string> Numbers(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{number:D2}");

    /// <summary>A key's text and a count, as the lists are headed.</summary>
    public static string Counted(TranslateType key, int count) => $"{Localization.GetTranslate(key)} {count}";

    /// <summary>A sheet whose content stands as close as the lines of a form.</summary>
    public static Stack AddLines(this Sheet sheet) => sheet.Content.Add(Stack.Column(Gap, "Lines"));
}
