namespace Screens.Theme;

/// <summary>A list in a hollow, under the heads of its columns.</summary>
public class Table : Widget
{
    private const float HeadHeight = 40;

    private readonly Widget heads;

    public Table(string? name = null) : base(name)
    {
        List = Add(new ListWell(), Place.Inset(0, HeadHeight, 0, 0));
        // As wide as the rows, so that a head and its cells can share one extent.
        heads = Add(new Widget("Heads"), new Place(Extent.Stretch(12, 2 + ScrollView.Gutter), Extent.Start(0, HeadHeight - 6)));
    }

    public ListWell List { get; }

    public void AddHead(TranslateType key, Column column) =>
        heads.Add(new Caption(key, Styles.Heading with { Align = column.Align }), new Place(column.Across, Extent.Full));

    public void Clear()
    {
        List.Content.DestroyChildren();
        List.Scroll.ScrollToTop();
    }
}
