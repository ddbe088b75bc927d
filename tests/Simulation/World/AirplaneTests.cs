/*
 * Plays out aircraft attacks on the boat in a simulated sea. Every test builds an OpenWater, adds
 * one airplane through its World and advances time until a condition on the airplane holds,
 * bounded by a minute limit. The outcome is then read from the boat, the world or the airplane.
 */
using GameData;
using Platform.Triggers;
using Simulation;

namespace Tests.Simulation;

public class AirplaneTests
{
    [Theory]
    [InlineData(ClockSpeedType.Real, 240, 2)]
    [InlineData(ClockSpeedType.Real, 20, 2)]
    [InlineData(ClockSpeedType.Normal, 20, 2)]
    [InlineData(ClockSpeedType.Fast, 20, 2)]
    [InlineData(ClockSpeedType.Transit, 60, 3)]
    public void An_aircraft_makes_its_passes_hitting_at_most_once_in_each_and_leaves(ClockSpeedType clock, int fps, int hits)
    {
        using var sea = new OpenWater(clock, fps);
        Parameters.Weapon.AirplaneFireDamage = 100;
        sea.World.AddAirplane().FlightAwayRaids = 2;
        // Taken after the airplane is added, so only later reports count as hits.
        int reports = sea.Boat.Infos.Count;

        sea.RunUntil(() => sea.World.Airplanes.Count == 0, minutes: 6);

        Assert.Equal(hits, sea.Boat.Infos.Count - reports);
    }

    [Fact]
    public void An_aircraft_gives_up_on_a_deep_boat_after_four_passes()
    {
        using var sea = new OpenWater(ClockSpeedType.Normal);
        sea.Dive(160);
        var airplane = sea.World.AddAirplane();
        airplane.FlightAwayRaids = 10;

        sea.RunUntil(() => airplane.FlightAway, minutes: 5);

        // Ten raids less the four passes made leave 10 - 4 = 6.
        Assert.Equal(6, airplane.FlightAwayRaids);
        Assert.Empty(sea.Boat.Damages.RepairItems);
    }

    [Fact]
    public void An_aircraft_shot_down_counts_once_and_falls_into_the_sea()
    {
        using var sea = new OpenWater(ClockSpeedType.Normal);
        var airplane = sea.World.AddAirplane();
        sea.RunUntil(() => airplane.Position.Length() < 600, minutes: 1);

        // Seen from the origin, the airplane's position is also the direction to it, and under 600
        // it lies within the ray's 1000. Twenty hits must still count as one kill.
        for (int round = 0; round < 20; round++)
            TriggerSystem.Raycast(Vector3.Zero, airplane.Position, 1000, Layers.Airplane)!.Ancestor<Airplane>()!.SetDamage();
        sea.RunUntil(() => airplane.IsDestroyed, minutes: 2);

        Assert.Equal(1, sea.World.AirplanesShotDown);
        Assert.True(airplane.Position.Y < 0);
    }
}
