/*
 * Offers the languages in a list that OnShow sets to the current one. Cancel goes back to
 * OptionsPanel and changes nothing; OK applies and saves the choice first.
 */
using Screens.Frontend;

namespace Screens.UI;

/// <summary>The choice of language at sea, where the HUD and its station stay open behind the menu.</summary>
public sealed class LanguagePanel : Panel
{
    private readonly LanguageList languages;

    public LanguagePanel()
    {
        var page = Add(new Page(TranslateType.PanelLanguage));
        languages = page.Body.Add(new LanguageList());
        page.AddAction(new EnamelButton("CancelButton", TranslateType.Cancel, SwitchTo<OptionsPanel>));
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, OkButtonClicked) { Primary = true });
    }

    protected override void OnShow() => languages.SelectCurrent();

    private void OkButtonClicked()
    {
        GameController.SetLanguage(languages.Selected);
        GameController.SaveSettings();
        // The new language must be set before these calls, since the HUD and the selected section,
        // if there is one, stay open behind the menu.
        CanvasUI.GetPanel<GamePanel>().SetLanguageIfNeeded();
        Section.Selected?.SetLanguageIfNeeded();
        SwitchTo<OptionsPanel>();
    }
}
