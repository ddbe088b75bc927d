/*
 * Assembles the menus under the given root: looping music, then one canvas that holds the panels.
 * They are all created here in advance, because panels reach one another by type, through
 * SwitchTo, Leave and CanvasUI.GetPanel, and not by reference.
 */
using Platform.Audio;
using Platform.Hosting;
using Screens.Editor;

namespace Screens.Frontend;

/// <summary>Builds the scene of the menus.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        root.Add(new AudioSource("Music") { Clip = AudioClip.Named("menuMusic"), Loop = true }).Play();

        var canvas = root.Add(new CanvasUI());
        // Made ahead of the others because the tutorial and the question panel are both given its
        // Show as a callback.
        var mainMenu = canvas.Add(new MainMenuPanel());
        Panel[] panels =
        [
            new PlayGamePanel(), new NewGamePanel(), new SingleMissionPanel(), new LinkedMissionPanel(), new CampaignPanel(),
            new RulesInfoPanel(), new MissionDifficultyPanel(), new MissionBrefingPanel(),
            new LoadGamePanel(), new LoadSinglePanel(), new LoadGroupPanel(),
            new OptionsMenuPanel(), new LanguageMenuPanel(), new TutorialPanel(mainMenu.Show), new FaqPanel(), new CreditsPanel(),
        ];
        foreach (var panel in panels)
            canvas.Add(panel);
        EditorScreens.Add(canvas);
        canvas.Add(new QuestionPanel(Application.Quit, mainMenu.Show) { Background = Backdrops.Menu });
        canvas.Add(new PopupPanel());
        canvas.Add(new SaveNotice(SaveNotice.InMenus));
        canvas.Add(new CloseQuestionPanel());
    }
}
