namespace Screens.Theme;

public static class Fonts
{
    static Fonts() =>
        // For the letters of players' titles that the typefaces above lack, when the system has no typeface for them.
        FallbackFonts.Packaged = [new Font("Fonts/NotoEmoji-Regular.ttf"), new Font("Fonts/DroidSansFallbackFull.ttf")];

    public static readonly Font Caption = new("Fonts/Oswald-Regular.ttf");
    public static readonly Font Heading = new("Fonts/Oswald-SemiBold.ttf");
    public static readonly Font Body = new("Fonts/PTSansNarrow-Regular.ttf");
    public static readonly Font BodyBold = new("Fonts/PTSansNarrow-Bold.ttf");
    public static readonly Font Typewriter = new("Fonts/PTMono-Regular.ttf");

    /// <summary>The typewriter with a fresh ribbon: thin dark letters on paper would not read across a table.</summary>
    public static readonly Font Ribbon = new("Fonts/PTMono-Regular.ttf", thickened: true);
}
