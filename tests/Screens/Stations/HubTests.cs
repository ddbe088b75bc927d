/*
 * Drives the game's screens through a Patrol and checks which stations can be used at which depth,
 * and how contacts reach the lookouts and the hydrophone. Each test starts its own Patrol and
 * disposes it; orders go in as clicks or depth changes, time is run forward, and results are read
 * back from button states and texts. Two tests share SightTwoShips, which sails on until two
 * contacts exist.
 */
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Tests.Screens.Stations;

public class HubTests
{
    [Fact]
    public void Periscope_and_hydrophone_follow_the_depth_and_the_damages()
    {
        using var game = Patrol.Start();
        (bool, bool) Usable() => (game.CanPress("PeriscopeButton"), game.CanPress("HydrophoneButton"));
        Assert.Equal((false, false), Usable());

        game.DiveTo(40);
        Assert.Equal((false, true), Usable());
        Assert.False(game.IsShown<Observers>());
        Assert.Equal("(40)", game.TextOf("MainSection/DepthText"));

        game.OrderDepth(Parameters.Kelva.DepthPeriscope);
        // The order alone unlocks nothing: the boat is still deep here, and the periscope opens
        // only once DepthReal has come up to periscope depth.
        Assert.Equal((false, true), Usable());
        game.SailUntil(() => game.Boat.Control.DepthReal <= Parameters.Kelva.DepthPeriscope, ClockSpeedType.Normal);
        Assert.Equal((true, true), Usable());

        var jam = game.Break(DamageType.PeriscopeDamage);
        Assert.Equal((false, true), Usable());
        game.Repair(jam);
        game.SailUntil(() => jam.Repaired, ClockSpeedType.Transit);
        Assert.Equal((true, true), Usable());
    }

    [Fact]
    public void A_second_sighting_waits_behind_the_first_report()
    {
        using var game = SightTwoShips();
        var (watch, first, second) = (game.Find<Observers>(), game.Boat.Contacts[0], game.Boat.Contacts[1]);
        Assert.Same(first, watch.Contact);

        game.Click("ContactNextButton");
        Assert.EndsWith(second.GetDescription().Trim(), game.TextOf("Observers/ContactText"));

        // When the second contact goes, the panel stays with the first, and with one contact left
        // there is nothing to step to, so the next button disappears.
        game.Boat.RemoveContact(second.Ship);
        Assert.Same(first, watch.Contact);
        Assert.False(game.Find<Button>("ContactNextButton").Active);

        game.Boat.RemoveContact(first.Ship);
        game.PostLookouts(0);
        Assert.Equal(Localization.GetTranslate(TranslateType.ObserversNoContact), game.TextOf("Observers/InfoText"));
        Assert.Equal("", game.TextOf("Observers/ContactText"));
        Assert.False(game.CanPress("DeckButton"));
    }

    [Fact]
    public void The_boat_listens_only_while_the_hydrophone_is_shown_and_surfacing_ends_it()
    {
        using var game = SightTwoShips();
        game.DiveTo(30);
        var report = game.Find<Label>("HydrophoneSection/ContactText");

        game.Listen(120);
        game.Turn(game.Find<Knob>(), 370);
        // From 120 the knob's 370 moves the direction by 18 and not by 370, so knob and bearing do
        // not turn one to one.
        Assert.Equal("138º", game.TextOf("Hydrophone/DirectionText"));
        Assert.False(report.Active);

        game.Listen(Helper.AngleBetween(game.Boat, game.World.Ships[0]));
        game.Until(() => report.Active);
        game.Click("HydrophoneSection/SpeedButton");
        Assert.False(report.Active);
        game.Click("CancelButton");
        game.Until(() => report.ActiveInHierarchy);

        // Ordering the surface closes the hydrophone by itself, and the contact that was only
        // heard stops counting as active.
        game.OrderDepth(0);
        Assert.True(game.IsShown<MainSection>());
        Assert.Equal(0, game.Boat.GetActiveContacts());
    }

    [Fact]
    public void The_sextant_needs_the_surface_and_logs_the_sector()
    {
        using var game = Patrol.Start();

        game.Click("InstrumentsButton", "SextantButton", "OkButton");
        Assert.Contains(game.Boat.AreaInfo, game.TextOf("SextantSection/InfoText"));
        Assert.Equal(game.TextOf("SextantSection/InfoText"), game.Reports.Last());

        game.Click("OkButton");
        game.OrderDepth(10);
        game.Click("InstrumentsButton");
        game.Seconds(2);
        Assert.False(game.CanPress("SextantButton"));
        // The upper bound lies just below 1, so a gauge that is still full fails.
        Assert.InRange(game.Find<BatteryGauge>().FillAmount, 0.9f, 0.999999f);
    }

    /// <summary>
    /// The caller owns the returned patrol and must dispose it. The wait ends on a count of exactly
    /// 2, which the tests rely on when they index contacts 0 and 1.
    /// </summary>
    private static Patrol SightTwoShips()
    {
        var game = Patrol.Start();
        game.OrderSpeed(SpeedType.Full);
        game.PostLookouts(4);
        game.SailUntil(() => game.Boat.GetActiveContacts() == 2);
        return game;
    }
}
