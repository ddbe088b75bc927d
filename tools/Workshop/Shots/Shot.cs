using GameData;
using Harness;
using Simulation;
using SkiaSharp;

namespace Workshop.Shots;

/// <summary>A picture of one screen in a lifelike state.</summary>
/// <param name="Name">The screen's class, and for a further state a dash and a word: "MainMenuPanel-something".</param>
/// <param name="Arrange">Plays a game that has just started up to the moment of the picture.</param>
internal sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    /// <summary>A shot that starts on the hub of the first mission.</summary>
    public static Shot AtSea(string name, Action<GameDriver> arrange) => new(name, game =>
    {
        game.Sail();
        arrange(game);
    });

    /// <summary>Starts a game in a language and plays it up to the picture. The caller disposes of it.</summary>
    public GameDriver Stage(LanguageType language, SKSizeI? window = null)
    {
        var game = new GameDriver();
        try
        {
            if (window is { } size)
                game.Resize(size.Width, size.Height);
            if (language != Localization.Type)
            {
                GameController.SetLanguage(Localization.GetLanguage(language)
                    ?? throw new DriverException($"{language} is not offered: some of its texts are missing."));
                game.Restart();
            }
            Arrange(game);
            game.MoveMouse(Vector2.Zero);
            return game;
        }
        catch (DriverException error)
        {
            game.Dispose();
            throw new DriverException($"{Name} failed: {error.Message}");
        }
    }
}
