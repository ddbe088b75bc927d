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
        SwitchTo<MainMenuPanel>();
        GameController.SetMicrophoneAuthorization();
    }
}
