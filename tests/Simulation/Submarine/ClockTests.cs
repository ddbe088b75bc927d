/*
 * Checks the boat's clock and what hangs on it: start dates, day and night, watches, meals, event
 * cards and the battery. Each test opens a SeaTrial, without screens, and runs it by frames, by
 * seconds or by game time. Frame rates and steps are chosen per test, since the results must not
 * depend on them.
 */
using GameData;

namespace Tests.Simulation.Submarine;

public class ClockTests
{
    [Theory]
    [InlineData(ClockSpeedType.Real, 240, 5)]
    [InlineData(ClockSpeedType.Normal, 20, 300)]
    [InlineData(ClockSpeedType.Fast, 144, 1800)]
    [InlineData(ClockSpeedType.Transit, 50, 18000)]
    public void Five_real_seconds_are_the_same_game_time_at_any_frame_rate(ClockSpeedType speed, int framesPerSecond, int seconds)
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission("1940.08.15 06:10"), framesPerSecond);
        var start = game.Boat.DateTime;

        for (int frame = 0; frame < 5 * framesPerSecond; frame++)
        {
            // The speed is set again in each frame because a report drops the clock back to Real.
            // The cases amount to 1, 60, 360 and 3600 game seconds per real second.
            game.Boat.SetClockSpeed(speed);
            game.Frames();
        }

        Assert.InRange((game.Boat.DateTime - start).TotalSeconds, seconds - 1, seconds + 1);
    }

    [Theory]
    [InlineData("1940.08.15 05:59", "1940.08.15 05:59", DayType.Night)]
    [InlineData("1940.08.15 18:00", "1940.08.15 18:00", DayType.Night)]
    [InlineData("15.08.1940", "1940.07.30 06:00", DayType.Day)]
    [InlineData("9999.12.31 23:00", "1940.07.30 06:00", DayType.Day)]
    public void The_mission_starts_at_its_date_or_at_a_usual_one(string start, string shown, DayType light)
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission(start));

        Assert.Equal((shown, light), (game.Boat.ClockDateTimeInfo, game.Boat.DayType));
    }

    [Fact]
    public void Two_days_bring_their_bells_meals_nights_and_one_event_card_in_each_period()
    {
        using var game = SeaTrial.Open(framesPerSecond: 20);
        var switches = new List<DayType>();
        game.Boat.DayNightUpdate += switches.Add;
        int period = Parameters.Main.WhiteCardsTime[(int)DifficultyType.Medium];

        game.Pass(4 * period * 60);
        Assert.Equal(4, game.Reported(TranslateType.DrawEventCard));
        // Stopping at 07:00, an hour after daylight begins, takes in the second morning as well,
        // which makes four switches.
        game.SailUntil(() => game.Boat.DateTime >= new DateTime(1940, 8, 17, 7, 0, 0), ClockSpeedType.Transit);

        Assert.Equal([DayType.Night, DayType.Day, DayType.Night, DayType.Day], switches);
        Assert.Equal((4, 4), (game.Reported(TranslateType.FirstWatch), game.Reported(TranslateType.SecondWatch)));
        Assert.Equal((2, 2), (game.Reported(TranslateType.CrewEatenToday), game.Boat.Mission.DayIndex));
    }

    [Fact]
    public void A_report_ends_time_compression_and_a_pause_stops_the_clock()
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission("1940.08.15 11:50"));
        game.Boat.SetClockSpeed(ClockSpeedType.Transit);
        game.Seconds(2);
        // At Transit noon is reached after 600 / 3600, about a sixth of a second, and the noon
        // report sets the clock to Real. The rest of the two seconds stays within 12:01, and
        // halving the minute allows 0 or 1.
        Assert.Equal((ClockSpeedType.Real, 12, 0), (game.Boat.ClockSpeed, game.Boat.DateTime.Hour, game.Boat.DateTime.Minute / 2));

        var before = game.Boat.DateTime;
        game.World.Pause(true, save: false);
        game.Seconds(3);

        Assert.Equal(before, game.Boat.DateTime);
    }

    [Fact]
    public void The_battery_runs_down_stops_the_boat_once_and_charges_on_the_surface()
    {
        using var game = SeaTrial.Open(framesPerSecond: 240);
        var boat = game.Boat;
        boat.Control.SetSpeed(SpeedType.Quarter);
        boat.Control.SetDepth(40);
        game.Frames(2400);
        // 2400 frames at 240 a second are ten seconds, and the battery loses one unit in each.
        Assert.Equal(boat.BatteryFull - 10, boat.Battery, 0.05);

        // Larger steps make the long run down to an empty battery affordable.
        game.FrameTime = 0.05f;
        game.Pass(Parameters.Kelva.BatteryTime * 60 + 30);
        var stoppedAt = boat.Position;
        game.Pass(30);
        // Speed and position are compared after 30 more, so the boat must have stopped fully and
        // the report must not come again.
        Assert.Equal((0, SpeedType.Stop, stoppedAt), (boat.Battery, boat.Control.SpeedType, boat.Position));
        Assert.Equal(1, game.Reported(TranslateType.BatteriesDepleted));

        boat.Control.SetDepth(0);
        // Full charging takes BatteryCharging times 60, so times 30 should leave the battery half
        // full.
        game.Pass(Parameters.Kelva.BatteryCharging * 30);
        Assert.Equal(0.5, boat.Battery / boat.BatteryFull, 0.02);
    }
}
