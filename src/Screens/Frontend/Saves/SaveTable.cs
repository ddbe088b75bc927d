namespace Screens.Frontend;

/// <summary>A table of saved games, of which one can be chosen. With none, it shows a closed logbook.</summary>
internal sealed class SaveTable : Table
{
    private readonly EmptySign nothing;

    public SaveTable() => nothing = List.Add(new EmptySign("Logbook"));

    public void Fill<TRow>(IEnumerable<TRow> rows, Action<TRow> chosen) where TRow : ListRow
    {
        Clear();
        foreach (var row in rows)
        {
            List.Content.Add(row).Clicked += () =>
            {
                foreach (var other in Descendants<TRow>())
                    other.Selected = other == row;
                chosen(row);
            };
        }
        nothing.Active = List.Content.Children.Count == 0;
    }
}
