using Platform.Widgets;
using Screens.Frontend;

namespace Tests.Desktop;

public class DoubleClickTests
{
    [Fact]
    public void A_double_click_on_Play_opens_the_play_screen_and_presses_nothing_on_it()
    {
        // New lies where Play lay, so the second click of the two would press it.
        Vector2 play;
        using (var twin = new GameDriver())
        {
            play = twin.Reach(twin.Find<Widget>("PlayGameButton"));
            twin.ClickAt(play);
            Assert.Same(twin.Find<Widget>("NewButton"), Display.WidgetAt(play));
        }
        using var game = new RealGame();
        game.UntilSeen();

        game.Mouse(play, "click", "--repeat", "2", "--delay", "30", "1");
        game.Until(() => game.Log.Contains(nameof(PlayGamePanel)));
        // A click well after the play screen came is taken, and only after the two before it.
        Thread.Sleep(1000);
        Assert.DoesNotContain(nameof(NewGamePanel), game.Log);
        game.Click(play);

        game.Until(() => game.Log.Contains(nameof(NewGamePanel)));
    }
}
