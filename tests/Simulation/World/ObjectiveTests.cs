/*
 * Takes secondary objectives from order to score: weather reports, meetings with friendly boats,
 * observed convoys, and several orders restored by a load. Ordered builds a sea whose one order
 * has been received and decoded, Objective finds that order, and Meet sails up to the friendly
 * boats. AssertReportedAndScored handles the final report and checks the total; it ends the game,
 * so it has to come last.
 */
using GameData;
using Simulation;

namespace Tests.Simulation;

public class ObjectiveTests
{
    /// <summary>
    /// Shared by the order that Ordered writes and the final check: 2500 + 300 = 2800 when nothing
    /// else adds points.
    /// </summary>
    private const int Points = 2500, EnigmaPoints = 300;

    [Theory]
    [MemberData(nameof(OpenWater.Paces), MemberType = typeof(OpenWater))]
    public void A_weather_report_counts_only_hours_with_a_full_watch_also_across_its_sectors(ClockSpeedType clock, int fps)
    {
        using var sea = Ordered(SecondaryObjectiveType.WeatherReport, clock, fps);
        sea.Boat.Observers.SetCount(3);
        sea.Pass(minutes: 10);
        // Time runs down in seconds from the order's 2 hours; ten minutes with three observers
        // must leave all 7200.
        Assert.Equal(2 * 3600, Objective(sea).Time);

        sea.Boat.Observers.SetCount(4);
        sea.SailTo(OpenWater.North1);
        Assert.Equal((true, false), (Objective(sea).InSector, Objective(sea).Completed));
        // 66 minutes are fewer than the 120 ordered, so at least 54 must have been credited before
        // this wait.
        sea.RunUntil(() => Objective(sea).Completed, minutes: 66);

        AssertReportedAndScored(sea, Points);
    }

    [Fact]
    public void The_report_of_a_done_order_gives_its_own_points_and_the_bonus_whole()
    {
        using var sea = new OpenWater(write: mission =>
        {
            SecondaryObjectiveData Weather(int points, string sector) => new()
            {
                Type = SecondaryObjectiveType.WeatherReport,
                Points = points,
                Time = 1,
                MessageCompleted = "Done.",
                Sectors = new() { Names = [sector] },
            };
            // The order for the starting sector is the one that gets done. The other's 250 points
            // must not be reported in its place, nor the bonus of 250 split between the two.
            SecondaryObjectiveData[] orders = [Weather(250, OpenWater.North3), Weather(Points, OpenWater.Start)];
            var day = new MissionDayData { SecondaryObjectives = orders, SecondaryObjectivesShowCount = 2, SecondaryObjectivesShowTimeMax = 2 };
            (mission.Days, mission.EnigmaPoints) = ([day], 250);
        });
        sea.RunUntil(() => sea.Boat.Messages.Count == 2, minutes: 120);
        foreach (var message in sea.Boat.Messages)
            message.Enigma();

        sea.Boat.Observers.SetCount(4);
        sea.RunUntil(() => sea.Mission.SecondaryObjectivesCreated.Any(objective => objective.Completed), minutes: 70);

        Assert.Contains($"Weather readings taken: {Points} points. Encode and send the report for 250 more.", sea.Reports);
    }

    [Theory]
    [InlineData(SecondaryObjectiveType.SearchRescue, 1, TranslateType.SecondaryObjectiveSearchAndRescueContact)]
    [InlineData(SecondaryObjectiveType.Resupply, 1, TranslateType.SecondaryObjectiveResupplyContact)]
    [InlineData(SecondaryObjectiveType.JoinWolfpack, 3, TranslateType.SecondaryObjectiveJoinWolfpackContact)]
    public void Friendly_boats_are_found_after_a_load_and_met_at_a_full_stop(
        SecondaryObjectiveType type, int boats, TranslateType sighted)
    {
        using var sea = Ordered(type);
        sea.SaveAndLoad();
        Assert.Equal(boats, sea.World.Ships.Count);

        Meet(sea);

        Assert.Equal(1, sea.Reported(sighted));
        // The equality works both ways: a resupply must fill the tubes, and any other meeting must
        // leave at least one empty.
        Assert.Equal(type == SecondaryObjectiveType.Resupply, sea.Boat.Torpedos.All(tube => tube.Loaded));
        AssertReportedAndScored(sea, Points);
    }

    [Fact]
    public void A_joined_wolfpack_sails_off_and_sinks_ships_of_its_convoy_also_after_a_load()
    {
        using var sea = Ordered(SecondaryObjectiveType.JoinWolfpack);
        Meet(sea);

        sea.SaveAndLoad();
        // The pack has to be gone first, so that the later wait for an empty world ends with the
        // convoy's loss.
        sea.RunUntil(() => sea.World.Ships.Count == 0, minutes: 2);
        Parameters.Main.WolfpackShipChanceToSink = 100;
        sea.Spawn(sea.Mission.Data.Convoys[0], bearing: 90, metres: 30000, course: 90);
        sea.RunUntil(() => sea.World.Ships.Count == 0, minutes: 4 * 60);

        Assert.Equal(2, sea.Reported(TranslateType.SecondaryObjectiveJoinWolfpackSank));
        // The pack's sinkings are reported, one for each of the convoy's two ships, but must not
        // enter this list.
        Assert.Empty(sea.World.ShipsSinked);
        Assert.False(sea.Boat.Alarm);
    }

    [Theory]
    [MemberData(nameof(OpenWater.Paces), MemberType = typeof(OpenWater))]
    public void A_convoy_is_observed_once_every_ship_was_sighted_even_if_it_was_heard_first(ClockSpeedType clock, int fps)
    {
        using var sea = Ordered(SecondaryObjectiveType.ObserveEnemyActivity, clock, fps);
        // Being heard must not count as being sighted, so this ship still has to be seen.
        sea.Boat.SetContact(sea.World.Ships[0], hydrophone: true);
        sea.Boat.Observers.SetCount(4);
        sea.Boat.Control.SetSpeed(SpeedType.Full);

        sea.RunUntil(() => Objective(sea).Completed, minutes: 90);

        Assert.Equal(2, sea.Reported(TranslateType.SecondaryObjectiveObserveEnemyActivityContact));
        // Each observed ship adds its own PointsContact to the order's points.
        AssertReportedAndScored(sea, Points + sea.World.Ships.Sum(ship => ship.Data!.PointsContact));
    }

    [Fact]
    public void An_alarm_in_the_convoy_fails_its_observation()
    {
        using var sea = Ordered(SecondaryObjectiveType.ObserveEnemyActivity);

        // The alarm comes before the contacts, so sighting every ship afterwards must not complete
        // the order.
        sea.World.Ships[0].SetAlarmOn();
        sea.World.Ships.ForEach(ship => sea.Boat.SetContact(ship, hydrophone: false));
        sea.Frames();

        Assert.Equal((true, false), (Objective(sea).Failed, Objective(sea).Completed));
    }

    [Fact]
    public void Objectives_and_messages_with_the_same_code_or_none_are_each_restored_as_themselves()
    {
        string[] codes = ["", "", "A", "A", "B|"];
        using var sea = new OpenWater(write: mission => mission.Days =
        [
            new()
            {
                SecondaryObjectives = [.. codes.Select((code, i) => new SecondaryObjectiveData { Code = code, Points = i })],
                SecondaryObjectivesShowCount = 5,
                Messages = [.. codes.Select((code, i) => new MessageData { Code = code, Message = $"m{i}" })],
                MessagesShowCount = 5,
            },
        ]);
        // Labels an order by its Points, which equal its index, and so tells apart those with
        // equal codes. Inside this test it hides the class's Ordered method.
        string[] Ordered() =>
            [.. sea.Boat.Messages.Select(message => message.SecondaryObjective is { } order ? $"o{order.Data.Points}" : message.PlainText)];
        // Six of the ten messages are in, so the load has both delivered and waiting ones to
        // restore.
        sea.RunUntil(() => sea.Boat.Messages.Count == 6, minutes: 16 * 60);
        string[] Created() => [.. sea.Mission.MessagesCreated.Select(message => message.Message)];
        string[][] before = [Ordered(), Created()];

        sea.SaveAndLoad();
        Assert.Equal(before, [Ordered(), Created()]);
        sea.RunUntil(() => sea.Boat.Messages.Count == 10, minutes: 16 * 60);

        // Ten distinct labels show that nothing was lost or doubled; ordinal order puts m before
        // o.
        Assert.Equal(["m0", "m1", "m2", "m3", "m4", "o0", "o1", "o2", "o3", "o4"], Ordered().Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Single throws unless exactly one objective has been created.
    /// </summary>
    private static SecondaryObjective Objective(OpenWater sea) => sea.Mission.SecondaryObjectivesCreated.Single();

    /// <summary>A boat that has received and decoded an order for the sector it is in.</summary>
    private static OpenWater Ordered(SecondaryObjectiveType type, ClockSpeedType clock = ClockSpeedType.Transit, int fps = 60)
    {
        // The sea is handed to the caller, who disposes of it.
        var sea = new OpenWater(clock, fps, mission =>
        {
            var order = new SecondaryObjectiveData { Type = type, Points = Points, Time = 2, Convoy = 1, MessageCompleted = "Done." };
            order.Sectors = new() { Names = [OpenWater.Start, OpenWater.North1] };
            mission.Days = [new() { SecondaryObjectives = [order], SecondaryObjectivesShowTimeMax = 1 }];
            (mission.Convoys, mission.EnigmaPoints) = ([OpenWater.Convoy(("Tramp", 0, 0), ("Collier", 5, 0))], EnigmaPoints);
            mission.Convoys[0].Course = 180;
        });
        sea.RunUntil(() => sea.Boat.Messages.Count == 1, minutes: 60);
        // The boat is already in the Start sector, yet the order takes no notice until Enigma has
        // decoded its message.
        Assert.False(Objective(sea).InSector);
        sea.Boat.Messages[0].Enigma();
        return sea;
    }

    private static void Meet(OpenWater sea)
    {
        var (friend, helm) = (sea.World.Ships[0], sea.Boat.Control);
        sea.Boat.Observers.SetCount(4);
        helm.SetSpeed(SpeedType.Full);
        // The far leg runs at the sea's own pace; the last one uses the Normal clock, as large
        // steps could carry the boat past its friend.
        Close(to: 1500);
        sea.Pace = ClockSpeedType.Normal;
        Close(to: 250);
        // Being near is not enough while the boat still moves.
        Assert.False(Objective(sea).Completed);

        helm.SetSpeed(SpeedType.Stop);
        sea.RunUntil(() => Objective(sea).Completed, minutes: 1);

        void Close(float to)
        {
            // The course is set once a leg and cut to whole degrees. One degree is about 26 m at
            // 1500 m, and the second leg aims afresh.
            helm.SetCourse((int)Helper.AngleBetweenWorld(sea.Boat.Position, friend.Position));
            sea.RunUntil(() => friend.DistanceToBoat < to, minutes: 120);
        }
    }

    private static void AssertReportedAndScored(OpenWater sea, int points)
    {
        Assert.Contains(sea.Reports, row => row.Contains($"{points} points") && row.Contains($"{EnigmaPoints} more"));
        // Enigma on the report earns EnigmaPoints, so it must come before GameBreak settles the
        // summary.
        Assert.Single(sea.Boat.Messages, message => message.Type == MessageType.EncodeAndSend).Enigma();

        sea.World.GameBreak(gameOver: false);

        Assert.Equal(points + EnigmaPoints, sea.Mission.SummaryPoints);
        Assert.Equal($"{points + EnigmaPoints}", sea.TextOf("MissionSummaryPanel/Objective1/Figure"));
    }
}
