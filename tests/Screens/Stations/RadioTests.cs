/*
 * Checks radio messages from arrival to solution: how they look in code, which drum setting opens
 * them, and what a language change or a damaged radio does to their rows. Messages are added
 * straight to the boat, solved on the cipher screen, and read back from the rows of the message
 * list. The last test handles one drum alone, by press and release.
 */
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Tests.Screens.Stations;

public class RadioTests
{
    [Fact]
    public void A_message_opens_only_to_the_code_of_its_day()
    {
        const string Words = "Convoy expected at dawn";
        using var game = Patrol.Start();
        var message = game.Boat.AddMessage(Words, MessageType.Decode, null);
        // The boat must sail past midnight, or today's code and the message's code would be the
        // same and the wrong setting below would open it.
        game.SailUntil(() => game.Boat.DateTime.Date > message.Delivered, ClockSpeedType.Transit);
        var row = game.Find<MessageSection>().Items.Single(row => row.Message == message);
        // Coding keeps the spaces and the length of each word: "Convoy expected at dawn" gives
        // groups of 6, 8, 2 and 4.
        Assert.Matches("^[A-Z0-9]{6} [A-Z0-9]{8} [A-Z0-9]{2} [A-Z0-9]{4}$", row.Text);

        game.OpenCipher(message);
        Assert.Equal("1940.07.08", game.TextOf("EnigmaSection/DateText"));
        game.SetDrums(EnigmaCodes.Get(game.Boat.DateTime));
        Assert.False(message.Done);
        game.SetDrums(EnigmaCodes.Get(message.Delivered));

        Assert.True(game.IsShown<MessageSection>());
        Assert.Equal(Words, row.Text);
        Assert.False(row.Descendants<Button>().Single().Active);
    }

    [Fact]
    public void A_change_of_language_leaves_an_authors_words_as_they_are_and_a_message_in_code_in_code()
    {
        const string Words = "Convoy expected at dawn", Secret = "Hold your position";
        using var game = Patrol.Start(adjust: AssetCopy.WithMarkedPolish);
        var words = game.Boat.AddMessage(Words, MessageType.Decode, null);
        // This text is the name of a translation key, so its row must follow the language, unlike
        // the free words beside it.
        var keyed = game.Boat.AddMessage(nameof(TranslateType.MessageHQ), MessageType.Decode, null);
        var secret = game.Boat.AddMessage(Secret, MessageType.Decode, null);
        game.Solve(words);
        game.Solve(keyed);

        game.OpenMenu();
        game.Click("LanguageButton", "Polish", "LanguagePanel/OkButton", "OptionsPanel/OkButton");
        game.Click("InstrumentsButton", "EnigmaButton");

        string Row(RadioMessage message) => game.Shown<MessageItem>().Single(row => row.Message == message).Text;
        Assert.Equal(Words, Row(words));
        Assert.Equal("PL Radio message from headquarters.", Row(keyed));
        // Same length but different text shows that the unsolved message is still in code after
        // the rows are rebuilt.
        Assert.Equal(Secret.Length, Row(secret).Length);
        Assert.NotEqual(Secret, Row(secret));
    }

    [Fact]
    public void A_damaged_radio_holds_back_reports_but_not_orders()
    {
        using var game = Patrol.Start();
        game.Boat.AddMessage("Order", MessageType.Decode, null);
        game.Boat.AddMessage("Report", MessageType.EncodeAndSend, null);
        game.Click("InstrumentsButton", "EnigmaButton");

        game.Break(DamageType.RadioSentDamage);

        // Rows come newest first: the report, added last, is the locked one at the front.
        Assert.Equal([false, true], game.Shown<MessageItem>().Select(row => row.Descendants<Button>().Single().Interactable));
    }

    [Fact]
    public void A_flicked_drum_spins_on_round_the_alphabet_and_reports_only_when_it_rests()
    {
        using var game = Patrol.Start();
        game.OpenCipher(game.Boat.AddMessage("Order", MessageType.Decode, null));
        var drum = game.Find<EnigmaNumber>();
        List<char> reported = [];
        drum.Settled += reported.Add;

        game.Press(game.Reach(drum));
        game.Release(game.Reach(drum) + new Vector2(0, 40));
        game.Frames(5);
        Assert.Empty(reported);
        game.Seconds(2);

        // Single proves one report for the whole spin, and the range leaves some room for where
        // the drum comes to rest.
        Assert.InRange(Assert.Single(reported), 'U', 'Y');
    }
}
