/*
 * Keeps the rows of a list station twice, in opposite orders: `items` has the oldest first, while
 * the list on screen has the newest on top. Derived stations change rows through `AddRow` and
 * `RemoveRow`, which keep both in step and show the empty sign exactly while there is no row.
 */
namespace Screens.UI;

/// <summary>A station that is a list of rows, the newest on top.</summary>
public abstract class ListSection<TRow> : Section where TRow : Widget
{
    private readonly List<TRow> items = [];
    private readonly ListWell list;
    private readonly EmptySign emptySign;

    protected ListSection(TranslateType title, string icon)
    {
        list = Add(new ListWell(gap: 8), Place.Inset(0, 0, 0, 68 + Gap));
        list.Content.Padding = new Vector2(0, 4);
        emptySign = list.Add(new EmptySign(icon));
        Add(new Picture(Icons.Named(icon), "TitleIcon") { Tint = Palette.BrassLight }, Place.BottomLeft(4, 12, 44, 44));
        Add(new Caption(title, Styles.Title with { Size = 30, Color = Palette.BrassLight }, "TitleText"),
            Place.BottomLeft(64, 0, 520, 68));
    }

    /// <summary>The rows, oldest first.</summary>
    public IReadOnlyList<TRow> Items => items;

    public void Clear()
    {
        // `RemoveRow` shortens `items` itself, so this loops on the count; an enumeration would
        // fail at the first removal.
        while (items.Count > 0)
            RemoveRow(items[^1]);
    }

    protected void AddRow(TRow row)
    {
        items.Add(list.Content.Insert(0, row));
        emptySign.Active = false;
    }

    protected void RemoveRow(TRow row)
    {
        items.Remove(row);
        row.Destroy();
        emptySign.Active = items.Count == 0;
    }
}
