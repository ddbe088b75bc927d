namespace Screens.Frontend;

/// <summary>A table of saved games, of which one can be chosen. With none, it shows a closed logbook and says what would be here.</summary>
internal sealed class SaveTable : Table
{
    private readonly Widget nothing;
    private readonly Caption nothingText;

    public SaveTable(TranslateType empty)
    {
        nothing = List.Add(new Widget("Nothing"), Place.Inset(32, 0));
        nothing.Add(new EmptySign("Logbook"), Place.Center(160, 160, shiftY: -90));
        var hint = Styles.Body.Centered with { Color = Palette.Muted, VerticalAlign = Align.Start };
        nothingText = nothing.Add(new Caption(empty, hint, "NothingText"), new Place(Extent.Full, Extent.Around(0.5f, 150, 75)));
    }

    /// <summary>What the empty table says; the series and the campaigns share one table.</summary>
    public TranslateType Empty
    {
        get => nothingText.Key;
        set => nothingText.Key = value;
    }

    /// <summary>Empty, and not yet known to be: while what it will list is being read.</summary>
    public void Await()
    {
        Clear();
        nothing.Active = false;
    }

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
