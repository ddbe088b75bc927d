namespace Screens.Theme;

/// <summary>A dark hollow with a column of rows that scrolls.</summary>
public sealed class ListWell : Widget
{
    public ListWell(string name = "List", float gap = 0) : base(name)
    {
        Background = Surfaces.Well;
        Content = Stack.Column(gap, "Content");
        Scroll = Add(new ScrollView(Content), Place.Inset(12, 8, 2, 8));
    }

    public Stack Content { get; }

    public ScrollView Scroll { get; }
}
