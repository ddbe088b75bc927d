namespace Screens.Theme;

/// <summary>A sheet of paper with a column of <see cref="Styles.Typed"/> texts that scrolls.</summary>
public sealed class Sheet : Widget
{
    public Sheet(string name = "Sheet") : base(name)
    {
        Background = Surfaces.Paper;
        Content = Stack.Column(16, "Content");
        Content.Padding = new Vector2(22, 14);
        Scroll = Add(new ScrollView(Content) { BarColor = Palette.BrassDark }, Place.Inset(16, 14, 6, 14));
    }

    public Stack Content { get; }

    public ScrollView Scroll { get; }
}
