/*
 * Puts up the question that is asked when the game is closed although a save was refused, and
 * checks its texts, their fit and both answers. The callback given to Ask stands for the closing
 * itself: it sets a flag, which must stay unset after Stay and be set after Close.
 */
using GameData;
using Platform.Files;
using Screens.UI;

namespace Tests.Screens;

public class CloseQuestionTests
{
    /// <summary>
    /// Pairs each language with both places, so two languages would give four rows.
    /// </summary>
    public static TheoryData<LanguageType, bool> Languages() =>
        [.. Enum.GetValues<LanguageType>().SelectMany(language => new[] { (language, false), (language, true) })];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_question_on_closing_over_a_refused_save_reads_whole_in_every_language_in_the_menus_and_at_sea(
        LanguageType language, bool atSea)
    {
        using var game = atSea ? Patrol.Start() : new GameDriver();
        Localization.Type = language;
        string folder = "/home/someone/.local/share/Kelva";
        bool closed = false;

        Assert.True(CloseQuestionPanel.Ask(new DiskTrouble(DiskTroubleKind.NoSpace, folder), () => closed = true));
        game.Frames();

        // The message is built in two steps: the folder goes into the reason, and the reason into
        // the question.
        Assert.Equal(Localization.Format(TranslateType.CloseUnsaved, Localization.Format(TranslateType.SaveNoSpace, folder)),
            game.TextOf("CloseQuestionPanel/MessageText"));
        Assert.Equal(Localization.GetTranslate(TranslateType.CloseWithoutSaving), game.TextOf("CloseQuestionPanel/CloseButton"));
        Assert.Empty(game.Overflowing());
        game.Click("StayButton");
        // Fails if either holds: the panel still open, or the callback run by Stay.
        Assert.False(game.IsShown<CloseQuestionPanel>() || closed);
        CloseQuestionPanel.Ask(new DiskTrouble(DiskTroubleKind.NoSpace, folder), () => closed = true);
        game.Click("CloseButton");
        Assert.True(closed);
    }
}
