namespace Screens.Editor;

/// <summary>The headings of the form. Each leads to its section, and the one being read is lit.</summary>
public sealed class FormIndex : Stack, IStepped
{
    private const float RowHeight = 36;

    private readonly ScrollView view;
    private readonly List<(FormSection Section, ListRow Row, Caption Caption)> entries = [];

    public FormIndex(ScrollView view, FormSection[] sections) : base(vertical: true, gap: 0)
    {
        (this.view, Current, Background, Padding) = (view, sections[0], Surfaces.Well, new Vector2(6));
        foreach (var section in sections)
        {
            var row = Add(new ListRow($"{section.Heading}Row") { SelectedTextColor = Palette.Lit }, RowHeight);
            var caption = row.Add(new Caption(section.Heading, Styles.Heading with { Size = 19, Wraps = false }), Place.Inset(14, 0, 4, 0));
            row.Clicked += () => Open(section);
            entries.Add((section, row, caption));
        }
    }

    /// <summary>The section that the form is scrolled to.</summary>
    public FormSection Current { get; private set; }

    public void Step()
    {
        // A section stays current for as long as its heading is in the upper half, so the short ones get their turn.
        float top = view.Position.Y, heading = Current.Frame.Top;
        bool atEnd = top >= view.Range.Y;
        if (heading < top || heading > top + (atEnd ? view.Size.Y : view.Size.Y / 2))
            Current = SectionAt(top + view.Size.Y / 3);
        foreach (var (section, row, caption) in entries)
        {
            row.Selected = section == Current;
            caption.Color = row.TextColor;
        }
    }

    private FormSection SectionAt(float y)
    {
        int index = entries.Count - 1;
        while (index > 0 && entries[index].Section.Frame.Top > y)
            index--;
        return entries[index].Section;
    }

    private void Open(FormSection section)
    {
        view.Position = new Vector2(0, section.Frame.Top - Stationery.Gap);
        Current = section;
    }
}
