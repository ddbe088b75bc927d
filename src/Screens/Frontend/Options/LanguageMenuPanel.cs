/*
 * Puts a LanguageList between Cancel and OK; only OK passes the choice to GameController and saves
 * it.
 */
namespace Screens.Frontend;

/// <summary>The choice of language, as the menu offers it.</summary>
public sealed class LanguageMenuPanel : Panel
{
    private readonly LanguageList languages;

    public LanguageMenuPanel()
    {
        var page = Add(new Page(TranslateType.PanelLanguage));
        languages = page.Body.Add(new LanguageList());
        page.AddAction(new EnamelButton("CancelButton", TranslateType.Cancel, SwitchTo<OptionsMenuPanel>));
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, OkButtonClicked) { Primary = true });
    }

    /// <summary>
    /// Runs at each showing, so a choice abandoned with Cancel is forgotten, and OK without a click
    /// applies the current language again.
    /// </summary>
    protected override void OnShow() => languages.SelectCurrent();

    private void OkButtonClicked()
    {
        GameController.SetLanguage(languages.Selected);
        GameController.SaveSettings();
        SwitchTo<OptionsMenuPanel>();
    }
}
