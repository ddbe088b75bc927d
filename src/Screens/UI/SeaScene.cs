using Screens.Frontend;

namespace Screens.UI;

/// <summary>Builds the scene in which a mission is played.</summary>
public static class SeaScene
{
    // The screens come first: on their first frame they hide and attach to the boat's events, and only then does the world
    // start the mission. Among them, later ones lie on top.
    public static void Build(Node scene)
    {
        var canvas = scene.Add(new CanvasUI());
        var interior = canvas.Add(new Widget("CanvasMain"));
        interior.Add(new GamePanel());
        canvas.Add(new WorldPanel());
        canvas.Add(new Gun20Panel());
        canvas.Add(new Gun88Panel());

        canvas.Add(new NoiseGauge());
        canvas.Add(new WorldSpeedPanel());
        canvas.Add(new WorldCoursePanel());
        canvas.Add(new WorldQuestionPanel());
        canvas.Add(new KeyboardPanel());
        canvas.Add(new HitPanel());
        canvas.Add(new HullBreachPanel());

        canvas.Add(new PausePanel());
        var options = canvas.Add(new OptionsPanel());
        canvas.Add(new QuestionPanel(OptionsPanel.SaveAndExit, options.Show) { Background = Surfaces.Steel });
        canvas.Add(new BriefingPanel());
        canvas.Add(new DifficultyPanel());
        canvas.Add(new LanguagePanel());
        canvas.Add(new TutorialPanel(options.Show));

        canvas.Add(new GameOverPanel());
        canvas.Add(new MissionCompletePanel());
        canvas.Add(new MissionSummaryPanel());
        // Over the report, which their Yes brings at once, until the crew has seen their still.
        canvas.Add(new ReturnHomePanel());
        canvas.Add(new AllHandsLostPanel());
        canvas.Add(new MissionCompleteInfoPanel());
        canvas.Add(new MissionsSummaryPanel());
        canvas.Add(new PopupPanel());
        canvas.Add(new SaveNotice(SaveNotice.AtSea));
        canvas.Add(new CloseQuestionPanel());

        scene.Add(new World(new SeaScreens(interior)));
    }
}
