/*
 * Checks the stations where the crew works: torpedo tubes, guns, repairs, the cipher machine and
 * its drums. Each test starts its own Patrol, puts the boat into the needed state directly, then
 * works the screens by clicks and time. Results are compared on both sides, in the boat's data and
 * in what the buttons and texts show.
 */
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Tests.Screens.Stations;

public class WorkStationTests
{
    [Fact]
    public void Reloading_asks_once_a_visit_and_draws_on_the_reserve()
    {
        using var game = Patrol.Start();
        // Tubes count from 0 and their buttons from 1, so emptying 0, 1 and 4 makes
        // Torpedo1Button, Torpedo2Button and Torpedo5Button ready for loading.
        foreach (int tube in (int[])[0, 1, 4])
            game.Boat.Torpedos[tube].Init(TorpedoType.None, loaded: false);
        (game.Boat.Mission.TorpedosSteamCount, game.Boat.Mission.TorpedosElectricCount) = (1, 5);

        game.Click("ArmamentButton", "Torpedo1Button", "TorpedoSteamButton");
        game.ConfirmCrew();
        Assert.False(game.CanPress("Torpedo1Button"));
        game.Click("Torpedo5Button");
        // The only steam torpedo went into the first tube, which took the reserve from 1 to 0 and
        // locked the choice.
        Assert.False(game.CanPress("TorpedoSteamButton"));
        // No second confirmation follows here, because the crew question was answered earlier in
        // the same visit.
        game.Click("TorpedoElectricButton");

        Assert.Equal((TorpedoType.Steam, TorpedoType.Electric), (game.Boat.Torpedos[0].Type, game.Boat.Torpedos[4].Type));
        Assert.Equal("Electric: 4", game.TextOf("TorpedoReserve/Electric"));

        // Leaving the station and coming back makes it ask again. Cancelling must leave the tube
        // unloaded and the electric reserve at 4, so nothing may be taken before the answer.
        game.Click("ArmamentSection/BackButton", "ArmamentButton", "Torpedo2Button", "TorpedoElectricButton",
            "QuestionSection/CancelButton");
        Assert.Equal((false, 4), (game.Boat.Torpedos[1].Loaded, game.Boat.Mission.TorpedosElectricCount));
    }

    [Fact]
    public void A_dive_takes_the_guns_away_while_the_station_is_open()
    {
        using var game = Patrol.Start();
        game.Break(DamageType.Gun20ShutDown);
        game.Click("ArmamentButton");
        Assert.Equal((false, true), (game.CanPress("AttackGun20Button"), game.CanPress("AttackGun88Button")));

        // The depth is set on the boat itself, so the armament station stays open while the dive
        // happens and has to update its buttons unasked.
        game.Boat.Control.SetDepth(20);
        game.Seconds(2);

        Assert.False(game.CanPress("AttackGun88Button"));
        // Diving locks both guns, but the damage mark must still tell a broken gun from one that
        // is merely under water.
        Assert.True(game.Find<StationButton>("AttackGun20Button").Damaged);
    }

    [Fact]
    public void Enough_keys_start_a_repair_and_its_row_goes_when_it_is_done()
    {
        using var game = Patrol.Start();
        var jam = game.Break(DamageType.PeriscopeDamage);
        int needed = jam.Damage.Keys;

        game.Click("RepairButton", "KeysButton");
        game.EnterNumber(needed - 1);
        Assert.Equal($"{needed - 1}/{needed}", game.TextOf("KeysButton"));
        // The key count is one short here, so the row may show it but must not let the repair
        // begin.
        Assert.False(game.CanPress("RepairRow/RepairButton"));

        game.Click("KeysButton");
        game.EnterNumber(needed);
        // Waiting for some progress makes sure that the percentage on screen is a running value
        // and not the starting one.
        game.SailUntil(() => jam.Percent >= 30);
        Assert.Equal($"{jam.Percent}%", game.TextOf("ProgressText"));
        game.Click("RepairRow/RepairButton");
        // This click interrupts the running repair, which frees the keys for a new number; the
        // next click carries on with it.
        Assert.Equal((false, true), (jam.Working, game.CanPress("KeysButton")));

        game.Click("RepairRow/RepairButton");
        game.SailUntil(() => jam.Repaired, ClockSpeedType.Transit);
        Assert.Equal(game.Boat.Damages.RepairItems.Reverse(), game.Shown<RepairRow>().Select(row => row.Repair));
    }

    [Fact]
    public void A_message_opens_only_to_the_code_of_its_day()
    {
        const string Words = "Convoy expected at dawn";
        using var game = Patrol.Start();
        var message = game.Boat.AddMessage(Words, MessageType.Decode, null);
        // A new day has to begin first, so that the current code differs from the one the message
        // was sent in.
        game.SailUntil(() => game.Boat.DateTime.Date > message.Delivered, ClockSpeedType.Transit);
        var row = game.Find<MessageSection>().Items.Single(row => row.Message == message);
        Assert.Matches("^[A-Z0-9]{6} [A-Z0-9]{8} [A-Z0-9]{2} [A-Z0-9]{4}$", row.Text);

        game.OpenCipher(message);
        Assert.Equal("1940.07.08", game.TextOf("EnigmaSection/DateText"));
        game.SetDrums(EnigmaCodes.Get(game.Boat.DateTime));
        // Today's code is tried first and must leave the message closed; only the code of the
        // delivery day solves it.
        Assert.False(message.Done);
        game.SetDrums(EnigmaCodes.Get(message.Delivered));

        Assert.True(game.IsShown<MessageSection>());
        Assert.Equal(Words, row.Text);
        Assert.False(row.Descendants<Button>().Single().Active);
    }

    [Fact]
    public void A_damaged_radio_holds_back_reports_but_not_orders()
    {
        using var game = Patrol.Start();
        game.Boat.AddMessage("Order", MessageType.Decode, null);
        game.Boat.AddMessage("Report", MessageType.EncodeAndSend, null);
        game.Click("InstrumentsButton", "EnigmaButton");

        game.Break(DamageType.RadioSentDamage);

        // The list puts the newer report above the older order, hence false before true.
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
        // Five frames after release the drum is still spinning, so a letter reported by now would
        // be one it only passes.
        Assert.Empty(reported);
        game.Seconds(2);

        Assert.InRange(Assert.Single(reported), 'U', 'Y');
    }
}
