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

        canvas.Add(new NoiseGauge());
        canvas.Add(new WorldQuestionPanel());
        canvas.Add(new KeyboardPanel());
        canvas.Add(new HitPanel());
        canvas.Add(new HullBreachPanel());

        scene.Add(new World(new SeaScreens(interior)));
    }
}
