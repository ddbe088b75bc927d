/*
 * Lays out a button for each language and remembers which one was picked. Its owner calls
 * SelectCurrent to start from the language in use and reads Selected to apply the choice.
 */
namespace Screens.Frontend;

/// <summary>The languages on offer. Choosing one changes nothing until its screen applies it.</summary>
public sealed class LanguageList : Widget
{
    private const int Columns = 3, Rows = 3;

    public LanguageList()
    {
        foreach (var (index, language) in Localization.Languages.Index())
        {
            // Fills row by row: index 4 lands in column 1, row 1. The grid has room for nine,
            // indexes 0 to 8.
            var place = Place.Cell(index % Columns, index / Columns, Columns, Rows, gap: 18);
            Add(new LanguageItem(language), place).Clicked += () => Select(language);
        }
    }

    public LanguageData? Selected { get; private set; }

    public void SelectCurrent() => Select(GameController.Language);

    private void Select(LanguageData language)
    {
        Selected = language;
        foreach (var item in Descendants<LanguageItem>())
            item.Selected = item.Data == language;
    }
}
