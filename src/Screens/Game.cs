using Platform.Hosting;
using Screens.Editor;
using Screens.Exchange;
using Screens.Frontend;

namespace Screens;

/// <summary>Where a host starts the game.</summary>
public static class Game
{
    /// <summary>Forgets any earlier run, reads data and settings, and has the first frame open the main menu.</summary>
    /// <exception cref="Platform.Files.AssetException">A packaged file is missing or broken.</exception>
    public static void Start(Host host)
    {
        SaveSystem.Finish();
        Engine.Start(host);
        Stage.Define(new SceneDefinition(GameController.MenuScene, MenuScene.Build));
        Stage.Define(new SceneDefinition(GameController.LoadingScene, root => root.Add(new LoadingMain())));
        Stage.Define(new SceneDefinition(GameController.MainScene, SeaScene.Build));
        Web.Forget();
        UserMissions.Reset();
        GameController.Launch();
        Stage.Load(GameController.MenuScene);
    }
}
