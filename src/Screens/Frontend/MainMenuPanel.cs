/*
 * Builds the opening menu as a titled column of buttons, which mostly switch to another panel by
 * its type. Showing the menu also does two waiting jobs: it has damaged settings told, and when
 * GameController.MissionGroupNext is set it gives way at once to the difficulty panel. Quitting
 * saves first and then leaves the decision to QuestionPanel.
 */
using Screens.Editor;

namespace Screens.Frontend;

/// <summary>The first screen.</summary>
public sealed class MainMenuPanel : Panel
{
    private const float Side = ChoicePanel.Side;
    private const float Width = 350;

    public MainMenuPanel()
    {
        (HideOnStartup, Background) = (false, Backdrops.Menu);
        var block = Add(new Widget("Menu"), Place.MiddleLeft(Side, Width, 640));
        var title = Styles.Title with { Size = 124, Tracking = 0.075f, Wraps = false, Align = Align.Center };
        block.Add(new Caption(TranslateType.PanelMenu, title, "TextTitle"), Place.Top(0, 124, -10));
        block.Add(new Box(Palette.Brass, "Rule"), Place.Top(130, 2));
        block.Add(new Caption(TranslateType.EarlyAccess, Styles.Heading.Centered with { Tracking = 0.14f, Size = 21 }),
            Place.Top(138, 32));

        var buttons = block.Add(Stack.Column(11, "Buttons"), Place.Inset(0, 194, 0, 0));
        buttons.Add(new EnamelButton("PlayGameButton", TranslateType.PlayGame, SwitchTo<PlayGamePanel>) { Primary = true }, 66);
        buttons.Add(new EnamelButton("OptionsButton", TranslateType.Options, SwitchTo<OptionsMenuPanel>));
        buttons.Add(new EnamelButton("TutorialButton", TranslateType.Tutorial, SwitchTo<TutorialPanel>));
        buttons.Add(new EnamelButton("MissionEditorButton", TranslateType.PanelMissionEditor, SwitchTo<MapsPanel>));
        buttons.Add(new EnamelButton("FaqButton", TranslateType.Faq, SwitchTo<FaqPanel>));
        buttons.Add(new EnamelButton("CreditsButton", TranslateType.Credits, SwitchTo<CreditsPanel>));
        buttons.Add(new EnamelButton("QuitButton", TranslateType.Quit, QuitButtonClicked));
    }

    protected override void OnShow()
    {
        // Called on each showing; DamagedSaves returns at once unless there is damage still to
        // tell.
        DamagedSaves.TellSettings();
        if (!GameController.MissionGroupNext)
            return;
        // Cleared before leaving, because the difficulty panel gets this menu as its way back:
        // left set, going back would jump forward again.
        GameController.MissionGroupNext = false;
        var difficulty = Leave<MissionDifficultyPanel>();
        // Its own first frame is still to come, and would hide it again.
        difficulty.HideOnStartup = false;
        difficulty.Show(back: this);
    }

    private void QuitButtonClicked()
    {
        // Comes before the question, so the game is saved even if the player then stays.
        GameController.Save();
        Leave<QuestionPanel>().Show(TranslateType.QuitQuestion);
    }
}
