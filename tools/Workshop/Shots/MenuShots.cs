namespace Workshop.Shots;

internal sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MainMenuPanel", _ => { }),
        new("QuestionPanel", game => game.Click("QuitButton")),
    ];
}
