/*
 * Follows escorts, lookouts and guns as they detect and attack the boat, and checks how a hunt
 * ends or survives a load. Tests set a depth, speed or sensors and advance time until an alarm, a
 * bomb or damage shows the outcome; Approach gives several of them the same dived boat with an
 * escort heading for it. Where a test changes a ship class through Parameters, it does so before
 * spawning the ship. After SaveAndLoad an escort has to be fetched again by its Index.
 */
using GameData;
using Simulation;

namespace Tests.Simulation;

public class HuntTests
{
    [Theory]
    [MemberData(nameof(OpenWater.Paces), MemberType = typeof(OpenWater))]
    public void An_escort_finds_the_boat_bombs_it_searches_gives_up_and_rejoins_its_convoy(ClockSpeedType clock, int fps)
    {
        using var sea = new OpenWater(clock, fps);
        var escort = Approach(sea, "Corvette");
        escort.Data!.ChanceToForgive = 0;

        sea.RunUntil(() => sea.World.Bombs.Count > 0, minutes: 30);
        // The boat has had no speed order, so distance from the origin stands for distance from
        // the boat.
        Assert.InRange(sea.World.Bombs[0].Position.Length(), 0, 250);
        Assert.True(sea.Boat.AlarmSilent);

        // With both sensors off the escort can no longer hear the boat, and its states follow in
        // order: patrol, end of the alarm, return to its place.
        escort.Sonar.Active = escort.Hydrophone.Active = false;
        sea.RunUntil(() => escort.Patrol, minutes: 10);
        sea.RunUntil(() => !sea.Boat.Alarm, minutes: Parameters.Main.PatrolTime + 5);
        sea.RunUntil(() => !escort.ConvoyPlaceAchive, minutes: 120);

        Assert.False(sea.Boat.AlarmAttack);
        Assert.Empty(sea.World.Bombs);
        Assert.InRange(Vector3.Distance(escort.Position, escort.ConvoyPlace.Position), 0, 100);
    }

    [Theory]
    [InlineData("Trawler", 3)]
    [InlineData("Corvette", 7)]
    public void Steady_fixes_set_the_whole_pattern_to_the_boats_depth(string escortClass, int charges)
    {
        using var sea = new OpenWater(ClockSpeedType.Normal);
        var escort = Approach(sea, escortClass);

        sea.RunUntil(() => escort.IsFiringBombs, minutes: 30);
        // Waiting for the start and then the end of firing puts the whole pattern in the water, so
        // the comparison checks the number of charges as well as each depth.
        sea.RunUntil(() => !escort.IsFiringBombs, minutes: 1);

        Assert.Equal(Enumerable.Repeat(-60f, charges), sea.World.Bombs.Select(bomb => bomb.ExplosionDepth));
    }

    [Theory]
    [MemberData(nameof(OpenWater.Paces), MemberType = typeof(OpenWater))]
    public void A_burst_beside_the_boat_is_never_missed(ClockSpeedType clock, int fps)
    {
        using var sea = new OpenWater(clock, fps);
        sea.Dive(60);

        // Starts 30 to one side of the boat. On a faster clock one frame covers more time, and the
        // burst must still be caught, exactly once.
        new Bomb(sea.World).Fire(new Vector3(-30, 4, 0), Vector3.UnitX, depth: 60);
        sea.RunUntil(() => sea.World.Bombs.Count == 0, minutes: 10);

        Assert.Single(sea.Boat.Damages.RepairItems);
    }

    [Fact]
    public void An_escort_does_not_circle_for_ever_round_a_fix_inside_its_turning_circle()
    {
        using var sea = new OpenWater(ClockSpeedType.Normal);
        sea.Dive(120);
        Parameters.Ships.Get("FourStacker")!.Sonar = false;
        // Heading north from due west of the boat, the escort has it square on the starboard beam,
        // 410 m off.
        var escort = sea.Spawn(OpenWater.Convoy(("FourStacker", 0, 0)), bearing: 270, metres: 410, course: 0)[0];

        sea.Boat.SetLastKnowPosition();
        escort.SetAlarmOn();

        // No assertion follows: a bomb within 6 minutes is the check.
        sea.RunUntil(() => sea.World.Bombs.Count > 0, minutes: 6);
    }

    [Fact]
    public void A_hunt_goes_on_after_a_load_and_still_comes_to_an_end()
    {
        using var sea = new OpenWater(ClockSpeedType.Normal);
        var escort = Approach(sea, "Corvette");
        sea.Boat.Control.SetSpeed(SpeedType.Half);
        // Three of the Corvette's seven charges are out, so the load falls in the middle of a
        // pattern.
        sea.RunUntil(() => sea.World.Bombs.Count == 3, minutes: 30);

        sea.SaveAndLoad();
        escort = (ShipEscort)sea.World.GetShip(escort.Index)!;
        Assert.True(escort.IsFiringBombs);
        Assert.InRange(sea.World.Bombs.Count, 3, 4);

        escort.Sonar.Active = escort.Hydrophone.Active = false;
        sea.Boat.Control.SetSpeed(SpeedType.Stop);
        sea.RunUntil(() => !sea.Boat.Alarm, minutes: 60);
        // Ships spawned after a load must not take an index that a restored ship holds.
        sea.Spawn(OpenWater.Convoy(("Tramp", 0, 0)), bearing: 0, metres: 30000, course: 0);
        Assert.Distinct(sea.World.Ships.Select(ship => ship.Index));
    }

    [Fact]
    public void An_escort_that_heard_the_boat_before_a_load_stops_hearing_it_when_its_hydrophone_falls_silent()
    {
        using var sea = new OpenWater(ClockSpeedType.Real, framesPerSecond: 20);
        sea.Dive(60);
        sea.Boat.Control.SetSpeed(SpeedType.Full);
        // Without sonar the hydrophone is what hears the boat, so switching it off later must end
        // the contact, even one restored by the load.
        Parameters.Ships.Get("Corvette")!.Sonar = false;
        var escort = (ShipEscort)sea.Spawn(OpenWater.Convoy(("Corvette", 0, 0)), bearing: 0, metres: 200, course: 0)[0];
        sea.Seconds(1);
        Assert.True(escort.KelvaVisible());

        sea.SaveAndLoad();
        escort = (ShipEscort)sea.World.GetShip(escort.Index)!;
        sea.Seconds(1);
        Assert.True(escort.KelvaVisible());

        escort.Hydrophone.Active = false;
        sea.Seconds(1);
        Assert.False(escort.KelvaVisible());
    }

    [Fact]
    public void Lookouts_find_a_surfaced_boat_and_the_gun_opens_fire_unless_a_storm_blows()
    {
        using var sea = new OpenWater(ClockSpeedType.Normal);
        sea.World.Weather.Hold(WeatherState.Storm, sea.Boat.DateTime);
        Parameters.Ships.Get("Trawler")!.GunFireHit = 100;
        sea.Spawn(OpenWater.Convoy(("Trawler", 0, 0)), bearing: 0, metres: 1900, course: 180);

        sea.Pass(minutes: 1);
        Assert.True(sea.Boat.AlarmAttack);
        // The attack alarm is already up, so the storm holds back just the gun. Damage soon after
        // the weather turns shows that nothing else kept it silent.
        Assert.Empty(sea.Boat.Damages.RepairItems);

        sea.World.Weather.Hold(WeatherState.Normal, sea.Boat.DateTime);
        sea.RunUntil(() => sea.Boat.Damages.RepairItems.Count > 0, minutes: 1);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void A_periscope_is_seen_only_from_close_by(float shareOfRange, bool seen)
    {
        using var sea = new OpenWater(ClockSpeedType.Real);
        sea.Dive(Parameters.Kelva.DepthPeriscope);
        // The sighting range scales with the weather; shares of 0.9 and 1.1 test just inside and
        // just outside it.
        float range = Parameters.Ships.Get("Tramp")!.ObserversPeriscope * Helper.KNOT * sea.Boat.WeatherModifier;
        sea.Spawn(OpenWater.Convoy(("Tramp", 0, 0)), bearing: 0, metres: shareOfRange * range, course: 90);
        sea.Frames(5);
        // Even at 0.9 of the range, periscope depth alone gives nothing away.
        Assert.False(sea.Boat.Alarm);

        sea.World.ShowPeriscope();
        sea.Frames(5);

        Assert.Equal(seen, sea.Boat.Alarm);
    }

    [Fact]
    public void An_explosion_deafens_the_escorts_for_twenty_seconds()
    {
        using var sea = new OpenWater(ClockSpeedType.Real, framesPerSecond: 20);
        sea.Dive(60);
        sea.Boat.Control.SetSpeed(SpeedType.Full);
        Parameters.Ships.Get("Corvette")!.Sonar = false;
        sea.Spawn(OpenWater.Convoy(("Corvette", 0, 0)), bearing: 0, metres: 200, course: 0);

        sea.World.SetBombExplosion();
        // The same set-up is heard within one second in the load test above, so silence at 19 s
        // and an alarm by 21 s bracket the twenty seconds.
        sea.Seconds(19);
        Assert.False(sea.Boat.Alarm);
        sea.Seconds(2);

        Assert.True(sea.Boat.AlarmAttack);
    }

    /// <summary>Takes the boat down, in the path of a merchant and its escort.</summary>
    private static ShipEscort Approach(OpenWater sea, string escortClass)
    {
        sea.Dive(60);
        // The escort is listed first so that [0] returns it; the cast fails for a class that is no
        // escort.
        return (ShipEscort)sea.Spawn(OpenWater.Convoy((escortClass, 0, 0), ("Tramp", 5, 8)), bearing: 0, metres: 3000, course: 180)[0];
    }
}
