/*
 * Asks whether to begin a new game or load one, and records the answer in
 * GameController.LoadFromSave for the screens that follow.
 */
namespace Screens.Frontend;

/// <summary>A new game or a saved one.</summary>
public sealed class PlayGamePanel : ChoicePanel
{
    public PlayGamePanel() : base(TranslateType.PanelPlayGame)
    {
        AddChoice("NewButton", TranslateType.NewGame, "Anchor", () => Choose<NewGamePanel>(fromSave: false));
        AddChoice("LoadButton", TranslateType.LoadGame, "Logbook", () => Choose<LoadGamePanel>(fromSave: true));
        AddBack(SwitchTo<MainMenuPanel>);
    }

    private void Choose<T>(bool fromSave) where T : Panel
    {
        // Set before the switch, so that the next panel already finds it when shown.
        GameController.LoadFromSave = fromSave;
        SwitchTo<T>();
    }
}
