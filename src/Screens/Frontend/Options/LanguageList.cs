namespace Screens.Frontend;

/// <summary>The languages on offer. Choosing one changes nothing until its screen applies it.</summary>
public sealed class LanguageList : Widget
{
    private readonly ListWell list;

    public LanguageList()
    {
        list = Add(new ListWell());
        foreach (var language in Localization.Languages)
            list.Content.Add(new LanguageItem(language)).Clicked += () => Select(language);
    }

    public LanguageData? Selected { get; private set; }

    public void SelectCurrent() => Select(GameController.Language);

    private void Select(LanguageData language)
    {
        Selected = language;
        foreach (var item in Descendants<LanguageItem>())
        {
            item.Selected = item.Data == language;
            if (item.Selected)
                list.Scroll.Reveal(item);
        }
    }
}
