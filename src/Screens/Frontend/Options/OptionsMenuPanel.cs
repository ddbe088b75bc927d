namespace Screens.Frontend;

/// <summary>The options, as the main menu offers them.</summary>
public sealed class OptionsMenuPanel : Panel
{
    public OptionsMenuPanel()
    {
        var page = Add(new Page(TranslateType.PanelOptions));
        page.Body.Add(new Widget("Plate") { Background = Surfaces.Plate }, Place.Center(720, 400))
            .Add(new OptionToggles(SwitchTo<LanguageMenuPanel>), Place.Inset(38));
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, OkButtonClicked) { Primary = true });
    }

    private void OkButtonClicked()
    {
        SwitchTo<MainMenuPanel>();
        GameController.SetMicrophoneAuthorization();
    }
}
