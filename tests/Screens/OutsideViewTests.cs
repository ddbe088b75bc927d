/*
 * Tests what the player does while looking outside: turning and zooming the glass, giving orders
 * from it, and working the torpedo tubes on the attack screen. The tests of the view start a plain
 * patrol and open the glass themselves. Those of the tubes go through Attack, which leaves the
 * boat dived with its periscope up, the attack screen open and one ship as a contact. Controls are
 * worked through the driver, and the outcome is read from both the widgets and the boat. Tubes
 * count from 1 in the driver and from 0 in Boat.Torpedos.
 */
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;
using SkiaSharp;

namespace Tests.Screens;

public class OutsideViewTests
{
    [Fact]
    public void The_periscope_turns_with_a_drag_unless_the_log_is_open()
    {
        using var game = Patrol.Start();
        GameController.Gyroscope = true;
        game.DiveTo(10);
        game.RaisePeriscope();

        game.Drag(new Vector2(600, 360), new Vector2(750, 360));
        Assert.Equal(30, game.Find<Scale>().Bearing, 0.1f);

        game.Click("WorldInfoButton");
        // With the log open the drag must be lost, and the bearing stays at the 30 degrees of the
        // first one.
        game.Drag(new Vector2(600, 360), new Vector2(750, 360));
        Assert.Equal(30, game.Find<Scale>().Bearing, 0.1f);
        Assert.Equal(game.Reports, game.Find<WorldPanel>().Log.Items.Select(row => row.Text));
    }

    [Fact]
    public void A_cracked_lens_takes_the_zoom_from_the_periscope_but_not_from_the_binoculars()
    {
        using var game = Patrol.Start();
        game.DiveTo(10);
        game.RaisePeriscope();
        game.Click("ZoomButton");
        Assert.Equal((14, "7x"), (game.World.CameraKelva.FieldOfView, game.TextOf("ZoomButton")));

        game.Break(DamageType.PeriscopeLensDamage);
        Assert.Equal((60, true), (game.World.CameraKelva.FieldOfView, game.World.DamagePeriscope));
        // The driver throws when asked to click what cannot be pressed, which shows that the zoom
        // is gone for the player.
        Assert.Throws<DriverException>(() => game.Click("ZoomButton"));

        game.GoBelow();
        game.DiveTo(0);
        // Two observers are sent up to the bridge, which opens the binoculars. They use the same
        // camera as the periscope, so its narrow field and its crack are checked there again.
        game.Click("Observers/CountButton");
        game.EnterNumber(2);
        game.Click("ZoomButton");
        Assert.Equal((14, false), (game.World.CameraKelva.FieldOfView, game.World.DamagePeriscope));
    }

    [Fact]
    public void The_helm_and_the_clock_are_worked_without_leaving_the_glass()
    {
        using var game = Patrol.Start();
        game.Boat.SetClockSpeed(ClockSpeedType.Transit);
        // Looking through the glass brings a clock in transit down to normal, and the button then
        // steps it on to real time.
        game.World.ShowPeriscope();
        Assert.Equal(ClockSpeedType.Normal, game.Boat.ClockSpeed);
        game.Click("TimeButton");
        Assert.Equal(ClockSpeedType.Real, game.Boat.ClockSpeed);

        // The speed is refused at the question first. The boat stays stopped, but the panel keeps
        // Half for the second attempt.
        game.Click("WorldPanel/SpeedButton", "WorldSpeedPanel/HalfButton", "WorldSpeedPanel/OkButton", "WorldQuestionPanel/NoButton");
        Assert.Equal(SpeedType.Stop, game.Boat.Control.SpeedType);
        game.Click("WorldSpeedPanel/OkButton", "YesButton");
        game.Click("WorldPanel/CourseButton", "LeftButton", "LeftButton", "WorldCoursePanel/OkButton", "YesButton");

        Assert.Equal((SpeedType.Half, 2), (game.Boat.Control.SpeedType, game.Boat.Control.Course));
        Assert.False(game.IsShown<WorldOrderPanel>());
    }

    [Fact]
    public void A_tube_fires_only_when_it_is_flooded_and_aimed()
    {
        using var game = Attack(out var ship);
        var tube = game.Boat.Torpedos[0];

        game.Click("Torpedo1/Button");
        Assert.False(tube.Flooding);
        game.Click("Question/OkButton");
        game.Until(() => tube.Flooded);
        // The tube is flooded but has no target yet, so this press must launch nothing.
        game.Click("Torpedo1/Button");
        Assert.Empty(game.World.Torpedos);
        Assert.False(game.Find<FireButton>().Interactable);

        game.AimTube(1);
        Assert.Same(ship.Marker, ShipMarker.Selected);
        game.Click("Torpedo1/Button");
        game.Seconds(3);
        Assert.Single(game.World.Torpedos);
        Assert.Matches(@"^0.\d\d nm$", game.TextOf("Torpedo1/TargetText"));

        game.FloodTube(2);
        // Going below drains the second tube. The first keeps its fired torpedo in the water, and
        // its target is checked only when that has gone.
        game.GoBelow();
        Assert.False(game.Boat.Torpedos[1].Flooded);
        game.SailUntil(() => game.World.Torpedos.Count == 0, ClockSpeedType.Normal);
        Assert.Null(tube.Target);
    }

    [Theory]
    [InlineData(0, 900, true, false)]
    [InlineData(180, 900, false, true)]
    [InlineData(90, 900, false, false)]
    [InlineData(0, 200, false, false)]
    public void Only_the_tubes_that_bear_can_be_aimed(float bearing, int metres, bool bow, bool stern)
    {
        using var game = Attack(out _, bearing, metres);

        // The tubes are listed with the four at the bow first and the stern one last. At 900
        // metres the bow bears at 0 degrees and the stern at 180, while at 200 metres even a ship
        // dead ahead is refused.
        Assert.Equal([bow, bow, bow, bow, stern], game.Shown<TubeItem>().Select(tube => tube.TdcButton.Interactable));
    }

    [Fact]
    public void A_target_that_leaves_the_arc_is_dropped_and_a_damaged_tube_drains()
    {
        using var game = Attack(out var ship);
        game.FloodTube(1);
        game.AimTube(1);

        game.Boat.Damages.TorpedoShutDown[0] = true;
        // The damage is set directly on the boat, and it takes a frame for the tube to drain and
        // the fire button to follow.
        game.Frames();
        Assert.False(game.Boat.Torpedos[0].Flooded);
        Assert.False(game.Find<FireButton>().Interactable);

        game.AimTube(2);
        // The ship is put out to the side at the distance it was met, so the tube loses it by
        // bearing and not by range.
        ship.Position = game.Boat.Position + new Vector3(900, 0, 0);
        game.Until(() => game.Boat.Torpedos[1].Target == null, 30);
    }

    [Fact]
    public void A_flooded_mine_is_laid_and_a_storm_closes_the_attack_screen()
    {
        using var game = Attack(out _);
        game.Boat.Torpedos[2].Init(TorpedoType.Mines, loaded: true);
        game.FloodTube(3);
        // A mine needs no target, so its tube offers no aiming button and is ready once flooded.
        Assert.False(game.Find<Widget>("Torpedo3/TDCButton").Active);
        game.PressTube(3);
        Assert.Equal(TorpedoType.None, game.Boat.Torpedos[2].Type);
        Assert.Contains(Localization.Format(TranslateType.MineLaid, game.Boat.AreaInfo), game.Reports);

        game.World.Weather.Hold(WeatherState.Storm, game.Boat.DateTime);

        Assert.False(game.IsShown<AttackPopup>() || game.Boat.ShipMarkersVisible);
        Assert.Throws<DriverException>(game.OpenAttackScreen);
    }

    [Fact]
    public void A_quiet_frame_of_the_attack_screen_allocates_nothing()
    {
        using var game = Attack(out _);
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        game.AimTube(1);

        // The least of six frames counts, so that work done once, such as filling a cache, does
        // not fail the test. An allocation that recurs in each frame still shows in the least.
        long least = long.MaxValue;
        for (int frame = 0; frame < 6; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            Display.Paint(surface.Canvas);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    /// <summary>
    /// The ship is met before the periscope goes up, and the wait ends when the boat has a contact.
    /// The last frame lets the screen show it before a test begins.
    /// </summary>
    private static Patrol Attack(out Ship target, float bearing = 0, int metres = 900)
    {
        var game = Patrol.Start();
        game.DiveTo(10);
        target = game.Meet("Tramp", bearing, metres);
        game.RaisePeriscope();
        game.OpenAttackScreen();
        game.Until(() => game.Boat.GetActiveContacts() > 0, 60);
        game.Frames();
        return game;
    }
}
