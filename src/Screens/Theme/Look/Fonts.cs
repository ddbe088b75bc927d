namespace Screens.Theme;

public static class Fonts
{
    public static readonly Font Caption = new("Fonts/Oswald-Regular.ttf");
    public static readonly Font Heading = new("Fonts/Oswald-SemiBold.ttf");
    public static readonly Font Body = new("Fonts/PTSansNarrow-Regular.ttf");
    public static readonly Font BodyBold = new("Fonts/PTSansNarrow-Bold.ttf");
    public static readonly Font Typewriter = new("Fonts/PTMono-Regular.ttf");
}
