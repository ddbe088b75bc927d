using Platform.Hosting;

namespace Screens.Frontend;

/// <summary>Builds the scene of the menus.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        var canvas = root.Add(new CanvasUI());
        var mainMenu = canvas.Add(new MainMenuPanel());
        canvas.Add(new QuestionPanel(Application.Quit, mainMenu.Show) { Background = Backdrops.Menu });
        canvas.Add(new PopupPanel());
    }
}
