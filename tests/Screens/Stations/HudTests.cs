/*
 * Checks what stays on view around the stations: the breach timer, the hit flash, the report log,
 * the clock buttons and the battery gauge. Each test starts its own Patrol, changes the boat
 * either directly or by clicks, runs frames or seconds, and then compares texts, colours or
 * painted pixels. Order matters throughout, since timers and fades move only while frames run.
 */
using GameData;
using Platform.Widgets;
using Screens.Theme;
using Screens.UI;
using Simulation;
using SkiaSharp;

namespace Tests.Screens.Stations;

public class HudTests
{
    [Fact]
    public void A_breach_locks_the_clock_but_not_the_stations_until_it_is_sealed()
    {
        using var game = Patrol.Start();
        game.Boat.Breach.Open();
        // Half a second past the fifth tick keeps the reading clear of the moment when the text
        // changes, so the timer must show exactly five seconds less.
        game.Seconds(5.5f);
        Assert.Equal(Helper.ToTimeFromSeconds(Parameters.Main.HullBreachTime - 5), game.TextOf("TimerText"));

        Assert.Throws<DriverException>(() => game.SetClock(ClockSpeedType.Fast));
        game.OrderSpeed(SpeedType.Half);
        game.Click("SealedButton");
        game.SetClock(ClockSpeedType.Fast);

        Assert.Equal((false, ClockSpeedType.Fast), (game.Boat.HullBreach, game.Boat.ClockSpeed));
    }

    [Fact]
    public void A_hit_stops_the_fast_clock_and_flashes_once_but_not_while_paused()
    {
        using var game = Patrol.Start();
        var flash = game.Find<HitPanel>();
        game.SetClock(ClockSpeedType.Fast);

        game.Boat.DamagePlaneFire();
        game.Seconds(0.5f);
        // The fade is caught halfway and then paused: three more seconds would have ended it, so
        // an alpha still near 0.5 proves that it stands still with the world.
        game.World.Pause(true, false);
        game.Seconds(3);
        Assert.Equal(0.5f, flash.Alpha, 0.03f);
        // The clock was set to Fast before the hit, so a selected real-time button shows that the
        // hit itself slowed it.
        Assert.True(game.Find<EnamelButton>("TimeRealButton").Selected);

        game.World.Pause(false, false);
        game.Seconds(1.1f);
        Assert.False(flash.IsVisible);
    }

    [Fact]
    public void A_loaded_patrol_shows_its_log_messages_repairs_battery_and_breach_again()
    {
        using var game = Patrol.Start();
        game.Solve(game.Boat.AddMessage("Hold your position", MessageType.Decode, null));
        game.Repair(game.Break(DamageType.HydrophoneDamage));
        game.DiveTo(50);
        game.Boat.Breach.Open();
        game.Seconds(3.5f);
        // The widgets are looked up afresh on each call, so the second call reads the screens of
        // the reloaded patrol and not ones kept from before the restart.
        string[] Screens() =>
        [
            .. game.Reports,
            .. game.Find<MessageSection>().Items.Select(row => row.Text),
            .. game.Find<RepairSection>().Items.Select(row => $"{row.Repair.Damage.Description} {row.Repair.Working}"),
            $"{game.Find<BatteryGauge>().FillAmount:F3} {game.CanPress("HydrophoneButton")} {game.IsShown<Observers>()}",
            $"{game.IsShown<HullBreachPanel>()} {game.TextOf("TimerText")} {game.TextOf("MainSection/DepthText")}",
        ];
        string[] before = Screens();

        game.Restart();
        game.Sail(fromSave: true);

        Assert.Equal(before, Screens());
    }

    [Fact]
    public void A_long_log_paints_its_oldest_rows_as_a_short_one_does_and_a_new_report_brings_it_back_to_the_top()
    {
        using var game = Patrol.Start();
        var log = game.Find<GamePanel>().Log;
        // Numbering starts again at 0 on each call and new rows go in at the top, so the oldest
        // rows, at the far end of the scroll, keep their text.
        byte[] OldestRowsAfter(int reports)
        {
            for (int i = 0; i < reports; i++)
                game.Boat.AddInfo(TranslateType.Quadrant, $"{i}", null);
            game.Scroll(log, -1e5f);
            using var bitmap = new SKBitmap((int)log.Size.X - 20, 500);
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(-log.ToCanvas(Vector2.Zero).X, -200);
            Display.Paint(canvas);
            return bitmap.Bytes;
        }

        // The left side runs first, so the second picture is taken with 5030 added reports. The
        // same pixels mean that the length of the log does not disturb how its end is painted.
        Assert.Equal(OldestRowsAfter(30), OldestRowsAfter(5000));
        Assert.True(log.Position.Y > 5000 * 40);

        game.Boat.AddInfo(TranslateType.Alarm, null);
        Assert.Equal(0, log.Position.Y);
    }

    [Theory]
    [InlineData("DepthButton")]
    [InlineData("RepairButton")]
    [InlineData("ArmamentButton")]
    [InlineData("InstrumentsButton")]
    [InlineData("SpeedButton")]
    public void A_station_at_rest_allocates_nothing_between_two_ticks_of_the_clock(string station)
    {
        using var game = Patrol.Start();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        // The scale fits the display into the 64 by 64 surface, so painting covers far more than a
        // corner of it.
        surface.Canvas.Scale(0.05f);
        game.DiveTo(20);
        game.Click(station);
        game.Seconds(1);
        var second = game.Boat.DateTime;
        // Waiting for the game time to change starts the measurement just after a tick, which
        // keeps the 12 frames clear of the next one, where texts may be rebuilt.
        game.Until(() => game.Boat.DateTime != second);

        Assert.Equal(0, Allocations.Recurring(() =>
        {
            game.Frames(12);
            Display.Paint(surface.Canvas);
        }));
    }

    [Fact]
    public void A_breach_that_runs_out_leaves_a_notice_and_the_next_has_the_graver_colour()
    {
        using var game = Patrol.Start();
        // Coarse frames shorten the run through the whole breach time.
        game.FrameTime = 0.1f;
        var glow = game.Find<Picture>("HullBreachPanel/Image");
        game.Boat.Breach.Open();

        game.Until(() => game.Boat.Breach.CutOff, Parameters.Main.HullBreachTime + 2);
        // Once the breach is cut off it can no longer be sealed, yet its notice stays up in the
        // first colour until the hide time has passed.
        Assert.Equal((false, Parameters.Main.HullBreach1Color), (game.CanPress("SealedButton"), glow.Tint));

        game.Until(() => !glow.ActiveInHierarchy, Parameters.Main.HullBreachInfoHideTime + 2);
        game.Boat.Breach.Open();
        Assert.Equal((true, Parameters.Main.HullBreach2Color), (game.CanPress("SealedButton"), glow.Tint));
    }
}
