namespace Screens.Frontend;

/// <summary>A table of saved games, of which one can be chosen. With none, it shows a closed logbook.</summary>
internal sealed class SaveTable : Table
{
    private readonly Picture nothing;

    public SaveTable() =>
        nothing = List.Add(new Picture(Icons.Named("Logbook")) { Tint = Palette.Shine(0.07f) }, Place.Center(180, 180));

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
