/*
 * Picks a marked Polish text set in the options to check that Cancel drops a chosen language,
 * while OK puts it into force.
 */
using Screens.Frontend;

namespace Tests.Screens;

public sealed class LanguageMenuTests
{
    [Fact]
    public void A_language_holds_from_OK_on_and_reaches_the_screens_seen_before()
    {
        using var game = new GameDriver(adjust: AssetCopy.WithMarkedPolish);

        game.Click("OptionsButton", "LanguageButton", "Polish", "CancelButton", "LanguageButton");
        Assert.Equal("English", game.Shown<LanguageItem>().Single(item => item.Selected).Name);

        game.Click("Polish", "OkButton");
        Assert.Equal(("Polski", "PL OK"), (game.TextOf("LanguageButton"), game.TextOf("OkButton")));

        // The main menu was built before the change, so its labels must be renewed too.
        game.Click("OkButton");
        Assert.Equal("PL Quit", game.TextOf("QuitButton"));
    }
}
