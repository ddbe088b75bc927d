using Harness;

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
}
