/*
 * Checks torpedoes, tubes, the deck gun and resupply from the order to the outcome. Shoot gives a
 * tube its target and fires it, time is run on, and the result is read from the reports, the ships
 * left and the state of the tubes. Chances are set to certainties where a test needs a fixed
 * outcome.
 */
using GameData;

namespace Tests.Simulation.Submarine;

public class WeaponTests
{
    [Fact]
    public void Loading_and_flooding_take_real_seconds_whatever_the_clock()
    {
        using var game = SeaTrial.Open();
        var (empty, loaded) = (game.Boat.Torpedos[3], game.Boat.Torpedos[0]);
        empty.Reload(TorpedoType.Electric);
        loaded.Flooding = true;
        game.Boat.SetClockSpeed(ClockSpeedType.Fast);

        // Both jobs take three seconds: unfinished at 2.9, done at 3.1, although the game clock
        // runs fast.
        game.Seconds(2.9f);
        Assert.Equal((true, false), (empty.Loading, loaded.Flooded));
        game.Seconds(0.2f);
        Assert.Equal((false, true), (empty.Loading, loaded.Flooded));
    }

    [Theory]
    [InlineData(0, "12:00", 90, TranslateType.TorpedoSteamRecognized)]
    [InlineData(0, "23:00", 90, TranslateType.ContactSunk)]
    [InlineData(0, "23:00", 270, TranslateType.ContactSunk)]
    [InlineData(0, "23:00", 185, TranslateType.TorpedoMissed)]
    [InlineData(0, "23:00", 170, TranslateType.TorpedoMissed)]
    [InlineData(2, "23:00", 90, TranslateType.TorpedoElectricDamaged)]
    public void A_torpedo_runs_its_distance_and_meets_its_fate(int tube, string hour, int course, TranslateType fate)
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission($"1940.08.15 {hour}"));
        // At 100 percent neither event is left to luck. The steam torpedo is still recognised only
        // in the noon case, and the electric one fails in the dark too.
        Parameters.Kelva.TorpedoSteamRecognized = Parameters.Kelva.TorpedoElectricDamaged = 100;
        // With these two rows a target crossing the shot, on 90 or 270, is surely hit, and one
        // nearly in line with it, on 185 or 170, is surely missed.
        Parameters.Kelva.TorpedoChanceToHit = [new() { Angle = 45, Percent = 0 }, new() { Angle = 135, Percent = 100 }];
        var start = game.Boat.DateTime;

        // A friendly boat, which has no class to make it harder to hit.
        game.Shoot(tube, game.Sight(game.Place(null, 0, 2030, course)));
        game.SailUntil(() => game.World.Torpedos.Count == 0, ClockSpeedType.Normal);

        // 2,030 metres in 41 to 44 seconds is 46 to 50 metres a second. The same span holds for
        // every fate, so a miss or a failure also shows only at the end of the run.
        Assert.InRange((game.Boat.DateTime - start).TotalSeconds, 41, 44);
        Assert.Equal((1, TorpedoType.None), (game.Reported(fate), game.Boat.Torpedos[tube].Type));
        Assert.Equal(fate == TranslateType.ContactSunk, game.World.Ships.Count == 0);
    }

    [Fact]
    public void When_a_ship_goes_nothing_is_left_aiming_at_it()
    {
        using var game = SeaTrial.Open();
        // Too far for the torpedo to arrive during the two minutes below, so it can only vanish
        // because its target has gone.
        var ship = game.Place("Tramp", 0, 50_000);
        game.Boat.SetContact(ship, hydrophone: true);
        var contact = game.Sight(ship);
        game.Shoot(0, contact);
        game.Boat.Torpedos[1].Target = contact;
        game.Boat.FireGun88(contact, 1000);

        ship.Sink(contact, wolfpack: false);
        game.Pass(2, ClockSpeedType.Normal);

        Assert.Empty(game.Boat.Contacts);
        Assert.Empty(game.World.Torpedos);
        Assert.All(game.Boat.Torpedos, tube => Assert.Null(tube.Target));
        // One report of the sinking, and none of a miss for the torpedo that lost its target.
        Assert.Equal((1, 0), (game.Reported(TranslateType.ContactSunk), game.Reported(TranslateType.TorpedoMissed)));
    }

    [Theory]
    [InlineData("Tramp")]
    [InlineData(null)]
    public void A_shell_takes_a_second_to_a_ship_at_1500_metres(string? shipClass)
    {
        using var game = SeaTrial.Open();
        var ship = game.Place(shipClass, 0, 1500);
        int whole = ship.Hp;

        // The class's own figure is added back so that the chance stays at 100 or more. A friendly
        // boat has no class data and adds 0.
        game.Boat.FireGun88(game.Sight(ship), 100 + (ship.Data?.ChanceToHitGun88 ?? 0));
        game.Seconds(0.9f);
        Assert.Equal((whole, true), (ship.Hp, game.Boat.Alarm));
        game.Seconds(0.2f);

        // The highest damage is one below Gun88DamageMax, as that bound is exclusive.
        Assert.InRange(whole - ship.Hp, Parameters.Kelva.Gun88DamageMin, Parameters.Kelva.Gun88DamageMax - 1);
    }

    [Fact]
    public void A_supply_boat_fills_the_reserve_and_the_empty_tubes()
    {
        using var game = SeaTrial.Open();
        var boat = game.Boat;
        // Tube 3 is empty from the start, so three tubes in all wait to be filled.
        boat.Torpedos[2].Init(TorpedoType.None, loaded: false);
        boat.Torpedos[4].Init(TorpedoType.None, loaded: false);

        boat.Resupply();

        Assert.Equal((4, 5), (boat.Mission.TorpedosSteamCount, boat.Mission.TorpedosElectricCount));
        Assert.Equal([TorpedoType.Electric, TorpedoType.Steam, TorpedoType.Steam], boat.Torpedos[2..].Select(tube => tube.Type));
        // Tubes filled by a supply boat are ready at once, with no loading time.
        Assert.All(boat.Torpedos, tube => Assert.True(tube.Loaded));
    }
}
