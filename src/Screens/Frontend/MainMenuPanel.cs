namespace Screens.Frontend;

/// <summary>The first screen.</summary>
public sealed class MainMenuPanel : Panel
{
    public MainMenuPanel()
    {
        (HideOnStartup, Background) = (false, Backdrops.Menu);
        Add(new EnamelButton("QuitButton", TranslateType.Quit, QuitButtonClicked), Place.BottomLeft(80, 48, 340, 52));
    }

    private void QuitButtonClicked()
    {
        GameController.Save();
        Leave<QuestionPanel>().Show(TranslateType.QuitQuestion);
    }
}
