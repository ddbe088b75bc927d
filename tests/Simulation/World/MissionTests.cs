/*
 * Checks missions from their written data to their final score: completion by type, time limits
 * and ratings, messages and orders sent by day, convoys sent by sector, and coast tiles around the
 * boat. A test passes OpenWater a callback that fills in the mission data, then sails or lets time
 * pass and reads the Mission, the boat's messages or the world's ships. Several tests put
 * SaveAndLoad in the middle of a run, where nothing may be lost or sent twice. The series test
 * goes through GameDriver and GameController instead.
 */
using GameData;
using Simulation;

namespace Tests.Simulation;

public class MissionTests
{
    /// <summary>
    /// At 100 points a sector, the line patrol earns 200 for its two action sectors. Mine laying
    /// earns 100, as both MineLaid calls come at North1 and count once.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Hunt, ClockSpeedType.Transit, 20, 0)]
    [InlineData(MissionType.Breakthrough, ClockSpeedType.Fast, 60, 0)]
    [InlineData(MissionType.ReportingLinePatrol, ClockSpeedType.Transit, 240, 200)]
    [InlineData(MissionType.MineLaying, ClockSpeedType.Normal, 20, 100)]
    public void Every_kind_of_mission_is_done_at_its_target_and_scores_across_a_load(
        MissionType type, ClockSpeedType clock, int fps, int sectorPoints)
    {
        using var sea = new OpenWater(clock, fps, mission =>
        {
            (mission.Type, mission.Points, mission.ReownPoints) = (type, 1000, 100);
            (mission.ActionSectors, mission.TargetSectors) = ([OpenWater.North2, OpenWater.North1], [OpenWater.North3]);
        });
        sea.SailTo(OpenWater.North1);
        sea.Boat.MineLaid();
        sea.Boat.MineLaid();

        // Loading between the action sector and the target makes the sector's credit depend on the
        // saved state.
        sea.SaveAndLoad();
        sea.SailTo(OpenWater.North3);

        Assert.True(sea.World.HasEnded && sea.Mission.Completed);
        Assert.Equal((1000 + sectorPoints, "S"), (sea.Mission.SummaryPoints, sea.Mission.SummaryRating));
    }

    [Theory]
    [InlineData(MissionType.ReportingLinePatrol)]
    [InlineData(MissionType.MineLaying)]
    public void Reaching_the_target_with_the_task_undone_ends_nothing_and_the_time_runs_out(MissionType type)
    {
        // The boat reaches the target without having gone to the action sector, North3. RatingF of
        // -1 leaves a score of 0 outside the F band, so F has to follow from the failure.
        using var sea = new OpenWater(write: mission =>
        {
            (mission.Type, mission.TimeHours, mission.RatingF) = (type, 3, -1);
            (mission.ActionSectors, mission.TargetSectors) = ([OpenWater.North3], [OpenWater.North1]);
        });

        sea.SailTo(OpenWater.North1);
        Assert.False(sea.World.HasEnded);
        sea.RunUntil(() => sea.World.HasEnded, minutes: 3 * 60);

        Assert.Equal((false, "F"), (sea.Mission.Completed, sea.Mission.SummaryRating));
    }

    /// <summary>
    /// The limits are inclusive tops: with RatingA at 1000, a score of 1000 rates A and 1001 rates
    /// S. The expected points fit a 5 percent shift cut to a whole number: Hard adds 49 (of 49.95)
    /// to 999, Easy takes 10 (of 10.5) from 210, and Hard lowers -150 by 7 (of 7.5).
    /// </summary>
    [Theory]
    [InlineData(DifficultyType.Medium, 1000, 1000, "A")]
    [InlineData(DifficultyType.Medium, 1001, 1001, "S")]
    [InlineData(DifficultyType.Hard, 999, 1048, "S")]
    [InlineData(DifficultyType.Easy, 210, 200, "E")]
    [InlineData(DifficultyType.Hard, -150, -157, "F")]
    public void The_score_adds_up_and_the_first_end_is_the_only_one(DifficultyType captain, int sum, int points, string rating)
    {
        using var sea = new OpenWater(write: mission =>
        {
            (mission.NotDetected, mission.TimeHours) = (true, 1);
            (mission.RatingF, mission.RatingE, mission.RatingD) = (0, 200, 400);
            (mission.RatingC, mission.RatingB, mission.RatingA) = (600, 800, 1000);
        });
        var ship = sea.Spawn(OpenWater.Convoy(("Tramp", 0, 0), ("Tramp", 0, 5)), bearing: 0, metres: 20000, course: 0)[0];
        sea.Boat.SetContact(ship, hydrophone: false);
        ship.Sink(sea.Boat.GetContact(ship), wolfpack: false);
        sea.World.AirplanesShotDown = 2;
        Kelva.CapitainDifficulty = captain;
        var main = Parameters.Main;
        // Solved backwards, so that the mission's points, one sunk ship, two planes and the alarm
        // penalty add up to sum before the captain's shift.
        sea.Mission.Data.Points = sum - ship.Data!.PointsSink - 2 * main.SummaryPlanesShotDownPoints
            + main.SummaryAlarmNoDetectedNegativePoints;

        sea.RunUntil(() => sea.World.HasEnded, minutes: 61);
        // The one-hour limit has already ended the mission, so this second end must change neither
        // points nor rating.
        sea.World.GameOver(TranslateType.GameOverRammed);

        Assert.Equal((points, rating), (sea.Mission.SummaryPoints, sea.Mission.SummaryRating));
    }

    [Fact]
    public void Messages_come_in_their_days_window_and_a_disabled_day_sends_nothing()
    {
        using var sea = new OpenWater(write: mission =>
        {
            (mission.StartDateTime, mission.TimeHours) = ("1940.08.01 18:00", 100);
            mission.Days = [Day("first", 0, 0), Day("silent", 0, 0), Day("third", 10, 14)];
            mission.Days[1].Enabled = false;
        });

        // The three passes total 60 + 24 + 10 = 94 hours, inside the limit of 100.
        sea.Pass(minutes: 60 * 60);
        sea.SaveAndLoad();
        sea.Pass(minutes: 24 * 60);
        sea.SaveAndLoad();
        sea.Pass(minutes: 10 * 60);

        Assert.Equal(["first", "first", "third", "third"], sea.Boat.Messages.Select(message => message.PlainText));
        // Each window is shared evenly by its two messages, and the first quarter of a share stays
        // empty. The first day runs from the start at 18 to 24: shares of 3 hours, slots from
        // 18.75 and 21.75. The third runs from 10 to 14: shares of 2 hours, slots from 10.5 and
        // 12.5.
        double[] hours = [.. sea.Boat.Messages.Select(message => message.Delivered.TimeOfDay.TotalHours)];
        (double From, double To)[] slots = [(18.75, 21), (21.75, 24), (10.5, 12), (12.5, 14)];
        Assert.All(slots, (slot, i) => Assert.InRange(hours[i], slot.From, slot.To));
        Assert.DoesNotContain(sea.Mission.Data.Days, day => day.Active);

        // Three messages are on offer but two are to be shown, so the count must limit them. Zero
        // for both hours leaves the whole day open.
        static MissionDayData Day(string text, int from, int to) => new()
        {
            Messages = [new() { Message = text }, new() { Message = text }, new() { Message = text }],
            MessagesShowCount = 2,
            MessagesShowTimeMin = from,
            MessagesShowTimeMax = to,
        };
    }

    [Fact]
    public void A_message_too_short_to_be_words_comes_as_no_text_and_the_rest_as_the_authors_own()
    {
        using var sea = new OpenWater(write: mission => mission.Days =
        [
            new()
            {
                // One character or none gives None, two are enough for plain text, and a text that
                // names a TranslateType becomes that translation with no plain text.
                Messages = [new() { Message = "x" }, new() { Message = "" }, new() { Message = "ok" }, new() { Message = "MessageHQ" }],
                MessagesShowCount = 4,
                MessagesShowTimeMax = 4,
            },
        ]);

        sea.Pass(minutes: 4 * 60);
        sea.SaveAndLoad();

        // Sorted, so the order of arrival does not matter.
        Assert.Equal(
            ["MessageHQ ", "None ", "None ", "PlainText ok"],
            sea.Boat.Messages.Select(message => $"{message.Translate} {message.PlainText}").Order());
        Assert.Equal(TranslateType.None, sea.Boat.AddMessage("x", MessageType.EncodeAndSend, null).Translate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_series_sails_on_with_the_torpedoes_it_has_left_unless_it_starts_from_base(bool fromBase)
    {
        using var game = new GameDriver();
        GameController.NewCampaign(Missions.Instance.MenuCampaign[0]);
        TorpedoType[] left = [TorpedoType.None, TorpedoType.Electric, TorpedoType.None, TorpedoType.None, TorpedoType.Steam];
        var played = GameController.Campaigns[0].Missions[0];
        // Records how the first mission ended: two tubes loaded and a steam count of 1, which the
        // next mission takes over unless it starts from base.
        left.CopyTo(played.Torpedos, 0);
        played.TorpedosSteamCount = 1;
        GameController.PlayGroupMissions(GameController.Campaigns[0], 1);
        var next = GameController.MissionData!;
        next.StartFromBase = fromBase;

        game.SailChosen();

        // An empty tube is read as None whatever type it carries, to match the way left marks it.
        Assert.Equal(fromBase ? next.Torpedos : left, game.Boat.Torpedos.Select(tube => tube.Loaded ? tube.Type : TorpedoType.None));
        Assert.Equal(fromBase ? next.TorpedosSteamCount : 1, game.Boat.Mission.TorpedosSteamCount);
    }

    [Fact]
    public void A_mission_of_no_known_kind_is_a_plain_patrol_without_days_or_convoys()
    {
        // For an unknown type the written time limit, days and convoys must give way to 48 hours
        // and empty arrays.
        using var sea = new OpenWater(write: mission =>
        {
            (mission.Type, mission.TimeHours) = ((MissionType)7, 500);
            mission.Convoys = [OpenWater.Convoy(("Tramp", 0, 0))];
            mission.SectorsConvoys = [Group("1,", OpenWater.North1)];
            mission.Days = [new() { Messages = [new() { Message = "first" }], MessagesShowCount = 1, MessagesShowTimeMax = 1 }];
        });

        // GetType compares the exact type, so a subclass of Mission would fail.
        Assert.Equal(typeof(Mission), sea.Mission.GetType());
        Assert.Equal((0, 0, 48), (sea.Mission.Data.Days.Length, sea.Mission.Data.Convoys.Length, sea.Mission.Data.TimeHours));
        Assert.Equal(new MissionData().StartDateTime, sea.Boat.ClockDateTimeInfo);
        sea.Boat.Control.SetSpeed(SpeedType.Full);
        sea.Pass(minutes: 120);
        Assert.Empty(sea.World.Ships);
        Assert.Empty(sea.Boat.Messages);
    }

    [Fact]
    public void A_disabled_day_sends_no_convoy_and_no_order()
    {
        using var sea = new OpenWater(write: mission =>
        {
            mission.Convoys = [OpenWater.Convoy(("Tramp", 0, 0))];
            mission.Days =
            [
                new() { Enabled = false, SectorsConvoys = [Group("1,", OpenWater.North1)], SecondaryObjectives = [new()] },
            ];
            mission.Days[0].SecondaryObjectivesShowTimeMax = 1;
        });

        sea.SailTo(OpenWater.North1);
        sea.Pass(minutes: 60);

        Assert.Empty(sea.World.Ships);
        // Orders arrive as messages, so an empty list covers the day's objective too.
        Assert.Empty(sea.Boat.Messages);
    }

    [Fact]
    public void A_load_after_the_last_day_brings_what_that_day_held_back_and_not_the_first_day_again()
    {
        using var sea = new OpenWater(write: mission =>
        {
            (mission.StartDateTime, mission.TimeHours) = ("1940.08.01 18:00", 100);
            mission.Days =
            [
                new() { Messages = [new() { Message = "first" }], MessagesShowCount = 1 },
                new()
                {
                    Messages = [new() { Message = "last" }, new() { Message = "last" }],
                    MessagesShowCount = 2,
                    MessagesShowTimeMin = 20,
                    MessagesShowTimeMax = 24,
                },
            ];
        });
        // It is now noon on the second day: the first message is in, and the window from 20 to 24
        // is still ahead.
        sea.Pass(minutes: 18 * 60);
        sea.Break(DamageType.RadioSentReceivedDamage);
        // 14 hours more lead to 02:00, past that window, with the radio broken throughout.
        // DayIndex 2 is then beyond the last of the two days.
        sea.Pass(minutes: 14 * 60);
        Assert.Equal((2, "first"), (sea.Mission.DayIndex, string.Join(",", sea.Boat.Messages.Select(message => message.PlainText))));

        sea.SaveAndLoad();
        // Fetched again after the load; giving it the damage's own keys lets the repair go ahead.
        var damage = sea.Boat.Damages.RepairItems.Single();
        damage.SetKeys(damage.Damage.Keys);
        sea.RunUntil(() => damage.Repaired, minutes: 12 * 60);
        sea.Pass(minutes: 60);

        Assert.Equal(["first", "last", "last"], sea.Boat.Messages.Select(message => message.PlainText));
    }

    [Fact]
    public void A_damaged_radio_holds_the_messages_back_until_it_is_repaired()
    {
        using var sea = new OpenWater(write: mission => mission.Days =
        [
            new() { Messages = [new(), new()], MessagesShowCount = 2, MessagesShowTimeMax = 1 },
        ]);
        var damage = sea.Break(DamageType.RadioSentReceivedDamage);

        // The window closes after an hour, so at 70 minutes both messages are due but held.
        sea.Pass(minutes: 70);
        Assert.Empty(sea.Boat.Messages);
        damage.SetKeys(damage.Damage.Keys);
        sea.RunUntil(() => damage.Repaired, minutes: 12 * 60);
        sea.Frames(3);

        Assert.Equal(2, sea.Boat.Messages.Count);
    }

    [Fact]
    public void Each_sector_group_sends_one_convoy_even_without_a_code_and_only_one_big_one_sails()
    {
        using var sea = new OpenWater(write: mission =>
        {
            mission.Convoys = [.. ((string[])["Tramp", "Tanker", "Troopship"]).Select(ship => OpenWater.Convoy((ship, 90, 0)))];
            Array.ForEach(mission.Convoys, convoy => convoy.Course = 90);
            // Entries are one-based places in mission.Convoys, and blanks around them are allowed.
            // In the first group x is no number and 9 is past the three convoys, which leaves the
            // Tanker. The second covers both sectors but must send its Tramp once.
            mission.SectorsConvoys = [Group("x, 2 ,9,", OpenWater.North2), Group("1,", OpenWater.North1, OpenWater.North2)];
            // Both of the day's groups are big and name the Troopship, so the one at North2 must
            // send nothing.
            mission.Days = [new() { SectorsConvoys = [Group("3,", OpenWater.North1), Group("3,", OpenWater.North2)] }];
            Array.ForEach(mission.Days[0].SectorsConvoys, group => group.Big = true);
        });

        sea.SailTo(OpenWater.North1);
        sea.SaveAndLoad();
        sea.SailTo(OpenWater.North2);

        // North1 brings the Tramp and the Troopship; North2, after the load, adds just the Tanker.
        Assert.Equal(["Tramp", "Troopship", "Tanker"], sea.World.Ships.Select(ship => ship.Name));
    }

    [Fact]
    public void Coasts_lie_where_the_chart_has_them_after_the_origin_moved_and_after_a_load()
    {
        using var sea = new OpenWater(write: mission => mission.StartSector = "D24");
        sea.Boat.Control.SetCourse(270);
        sea.Boat.Control.SetSpeed(SpeedType.Full);
        sea.Pass(minutes: 30);
        AssertTilesInPlace();

        sea.SaveAndLoad();
        AssertTilesInPlace();

        void AssertTilesInPlace()
        {
            Assert.NotEmpty(sea.World.Sectors);
            // The origin follows the boat, so its own coordinates stay bounded however far it
            // sails.
            Assert.InRange(sea.Boat.Position.Length(), 0, World.OffsetCorrection + 100);
            Assert.All(sea.World.Sectors, tile =>
            {
                var sector = Parameters.Map.GetSector(tile.Name)!;
                // Sector numbers count in steps of 100: sector X 30 with an offset of 2500 puts
                // the tile at 30 * 100 - 2500 = 500.
                Assert.Equal(new Vector3(sector.X * 100 - sea.World.OffsetX, 0, sector.Z * 100 - sea.World.OffsetZ), tile.Position);
            });
        }
    }

    private static SectorsConvoysData Group(string convoys, params string[] sectors) =>
        new() { Convoys = convoys, Sectors = new() { Names = sectors } };
}
