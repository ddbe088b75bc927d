/*
 * Tests the armament station: loading tubes from the reserve, and which guns can be manned. Tubes
 * and reserve are set directly on the boat, then the buttons are worked as a player would.
 */
using GameData;
using Screens.UI;

namespace Tests.Screens.Stations;

public class ArmamentTests
{
    [Fact]
    public void Reloading_asks_once_a_visit_and_draws_on_the_reserve()
    {
        using var game = Patrol.Start();
        // These are tubes 1, 2 and 5 on the screen.
        foreach (int tube in (int[])[0, 1, 4])
            game.Boat.Torpedos[tube].Init(TorpedoType.None, loaded: false);
        (game.Boat.Mission.TorpedosSteamCount, game.Boat.Mission.TorpedosElectricCount) = (1, 5);

        game.Click("ArmamentButton", "Torpedo1Button", "TorpedoSteamButton");
        game.ConfirmCrew();
        Assert.False(game.CanPress("Torpedo1Button"));
        // The crew is already confirmed for this visit, so this tube loads without a question. The
        // only steam torpedo went into tube 1, which leaves the electric ones, falling from 5 to
        // 4.
        game.Click("Torpedo5Button");
        Assert.False(game.CanPress("TorpedoSteamButton"));
        game.Click("TorpedoElectricButton");

        Assert.Equal((TorpedoType.Steam, TorpedoType.Electric), (game.Boat.Torpedos[0].Type, game.Boat.Torpedos[4].Type));
        Assert.Equal("Electric: 4", game.TextOf("TorpedoReserve/Electric"));

        // Leaving the station ends the confirmation. Cancelling the new question must neither load
        // the tube nor touch the reserve.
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

        // The depth is set on the boat itself, so the station stays open during the dive.
        game.Boat.Control.SetDepth(20);
        game.Seconds(2);

        Assert.False(game.CanPress("AttackGun88Button"));
        Assert.True(game.Find<StationButton>("AttackGun20Button").Damaged);
    }
}
