namespace Screens.Frontend;

/// <summary>The options, as the main menu offers them.</summary>
public sealed class OptionsMenuPanel : Panel
{
    public OptionsMenuPanel()
    {
        var page = Add(new Page(TranslateType.PanelOptions));
        page.AddBesidePhotograph(new OptionToggles(SwitchTo<LanguageMenuPanel>), "Menu");
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, OkButtonClicked) { Primary = true });
    }

    private void OkButtonClicked()
    {
        // Written now, so that a crash does not lose them and a refusal is told while the players still think of them.
        GameController.SaveSettings();
        SwitchTo<MainMenuPanel>();
        GameController.SetMicrophoneAuthorization();
    }
}
