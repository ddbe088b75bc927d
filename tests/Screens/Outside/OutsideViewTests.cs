/*
 * Tests the view through the periscope and the binoculars, together with the bearing tape, the
 * zoom, the orders given from the glass and the log beside it. Each test starts a patrol, opens a
 * view by the driver or directly on the world, and works it by drags and clicks. The tape is
 * checked against the camera's own projection, so that the reading and the picture cannot drift
 * apart. Both instruments share one camera, which is why the tests look at what the damage to one
 * does to the other.
 */
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;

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

        // A drag of 150 units turns the view by 30 degrees. The same drag with the log open would
        // bring it to 60 if it were not held back.
        game.Drag(new Vector2(600, 360), new Vector2(750, 360));
        Assert.Equal(30, game.Find<Scale>().Bearing, 0.1f);

        game.Click("WorldInfoButton");
        game.Drag(new Vector2(600, 360), new Vector2(750, 360));
        Assert.Equal(30, game.Find<Scale>().Bearing, 0.1f);
        Assert.Equal(game.Reports, game.Find<WorldPanel>().Log.Items.Select(row => row.Text));
    }

    /// <summary>Ships off the crosshair stand on the tape where their bearings are, in the wide and in the narrow field.</summary>
    [Theory]
    [InlineData(false, -9)]
    [InlineData(false, 6)]
    [InlineData(true, -1)]
    [InlineData(true, 1)]
    public void The_bearing_tape_reads_a_ship_off_the_crosshair_as_the_lens_shows_it(bool zoomed, int offBow)
    {
        using var game = Patrol.Start();
        game.DiveTo(10);
        var ship = game.Meet("Freighter", offBow, metres: 1500, speed: 0);
        game.RaisePeriscope();
        if (zoomed)
            game.Click("ZoomButton");
        game.Frames(2);

        var camera = game.World.CameraKelva;
        // The true bearing is taken from the camera, not from the boat's centre, and made relative
        // to the bow by subtracting the course.
        float truth = Angle.Wrap(Helper.AngleBetweenWorld(camera.Position, ship.Position) - game.Boat.Control.Course);
        // The viewport runs from 0 to 1 across the picture, so the width of the canvas turns it
        // into the place where the ship is drawn.
        float drawnAt = camera.WorldToViewport(ship.Position).X * Display.Size.X;
        Assert.Equal(truth, TapeReading(game, drawnAt), 0.25f);

        var tape = game.Find<Scale>();
        var (left, right) = (tape.ToCanvas(Vector2.Zero).X, tape.ToCanvas(tape.Size).X);
        // Figures still showing must lie wholly on the tape, and those that would stick out at its
        // ends have to be hidden.
        Assert.All(tape.Descendants<Label>().Where(label => label.ActiveInHierarchy), figure =>
        {
            var (start, end) = (figure.ToCanvas(Vector2.Zero).X, figure.ToCanvas(figure.Size).X);
            Assert.True(start >= left && end <= right, $"{figure.Text} stands from {start:0} to {end:0} on a tape from {left:0} to {right:0}.");
        });
    }

    /// <summary>What a player reads off the tape at a point of the canvas, between the two figures around it.</summary>
    private static float TapeReading(GameDriver game, float x)
    {
        // Blank labels are left out because they would not parse, and the order from left to right
        // is what the search for neighbours relies on.
        var figures = game.Find<Scale>().Descendants<Label>()
            .Where(label => label.ActiveInHierarchy && label.Text != "")
            .Select(label => (X: label.ToCanvas(label.Size / 2).X, Degrees: int.Parse(label.Text)))
            .OrderBy(figure => figure.X)
            .ToList();
        // The result is -1 with no figure to the right of the point and 0 with none to the left.
        // Neither leaves a pair to read between.
        int right = figures.FindIndex(figure => figure.X >= x);
        Assert.True(right > 0, $"No two figures stand around {x:0} on the tape: {string.Join(", ", figures)}.");
        var (from, to) = (figures[right - 1], figures[right]);
        // With 350 at 600 and 0 at 700, a point at 650 reads 355. Angle.Delta makes the step
        // between them 10 and not -350, so the reading holds across north.
        return Angle.Wrap(from.Degrees + Angle.Delta(from.Degrees, to.Degrees) * (x - from.X) / (to.X - from.X));
    }

    [Fact]
    public void A_cracked_lens_takes_the_zoom_from_the_periscope_but_not_from_the_binoculars()
    {
        using var game = Patrol.Start();
        game.DiveTo(10);
        game.RaisePeriscope();
        game.Click("ZoomButton");
        Assert.Equal((14, "7x"), (game.World.CameraKelva.FieldOfView, game.TextOf("ZoomButton")));

        // The damage comes while the lens is zoomed in, so it must also widen the field again,
        // from 14 to 60.
        game.Break(DamageType.PeriscopeLensDamage);
        Assert.Equal((60, true), (game.World.CameraKelva.FieldOfView, game.World.DamagePeriscope));
        Assert.Throws<DriverException>(() => game.Click("ZoomButton"));

        // Nothing is repaired on the way to the bridge. The binoculars must still zoom, and show
        // no crack.
        game.GoBelow();
        game.DiveTo(0);
        game.ManTheBridge(2);
        game.Click("ZoomButton");
        Assert.Equal((14, false), (game.World.CameraKelva.FieldOfView, game.World.DamagePeriscope));
    }

    [Fact]
    public void The_helm_and_the_clock_are_worked_without_leaving_the_glass()
    {
        using var game = Patrol.Start();
        game.Boat.SetClockSpeed(ClockSpeedType.Transit);
        game.World.ShowPeriscope();
        Assert.Equal(ClockSpeedType.Normal, game.Boat.ClockSpeed);
        game.Click("TimeButton");
        Assert.Equal(ClockSpeedType.Real, game.Boat.ClockSpeed);

        // Answering No leaves the order panel open with the lever at Half, so the next step can
        // press OK again without choosing a speed.
        game.Click("WorldPanel/SpeedButton", "WorldSpeedPanel/HalfButton", "WorldSpeedPanel/OkButton", "WorldQuestionPanel/NoButton");
        Assert.Equal(SpeedType.Stop, game.Boat.Control.SpeedType);
        game.Click("WorldSpeedPanel/OkButton", "YesButton");
        game.Click("WorldPanel/CourseButton", "LeftButton", "LeftButton", "WorldCoursePanel/OkButton", "YesButton");

        Assert.Equal((SpeedType.Half, 2), (game.Boat.Control.SpeedType, game.Boat.Control.Course));
        Assert.False(game.IsShown<WorldOrderPanel>());
    }

    [Fact]
    public void A_cancelled_speed_stays_on_the_lever_and_a_given_one_does_not()
    {
        using var game = Patrol.Start();
        game.World.ShowBinoculars();
        // The second visit does not touch the lever, so Half can only come from the order
        // cancelled on the first.
        game.Click("WorldPanel/SpeedButton", "WorldSpeedPanel/HalfButton", "WorldSpeedPanel/CancelButton");
        game.Click("WorldPanel/SpeedButton", "WorldSpeedPanel/OkButton", "YesButton");
        Assert.Equal(SpeedType.Half, game.Boat.Control.SpeedType);

        // This order bypasses the panel. The lever must then stand at the speed in force, where OK
        // has nothing to give.
        game.Boat.Control.SetSpeed(SpeedType.Full);
        game.Click("WorldPanel/SpeedButton");
        Assert.False(game.CanPress("WorldSpeedPanel/OkButton"));
    }

    [Fact]
    public void A_drag_does_not_turn_the_view_while_it_is_over_a_control()
    {
        using var game = Patrol.Start();
        game.World.ShowBinoculars();
        var button = game.Reach(game.Find<Widget>("WorldPanel/BackButton"));
        game.Press(new Vector2(640, 360));
        // The pointer goes from the open view to the button in one move, which ends over a control
        // and so must not count as a turn.
        game.MoveMouse(button);
        game.Release(button);
        Assert.Equal(0, game.Find<Scale>().Bearing);
    }

    [Fact]
    public void The_words_of_a_radio_message_reach_the_outside_log_only_with_a_save()
    {
        using var game = Patrol.Start();
        game.Boat.AddMessageInfo("Hold on", MessageType.Decode, null);
        // The report holds the words at once, but the newest row of the log does not. Once the
        // game is restarted from its save, the two must agree row by row.
        Assert.EndsWith(" Hold on", game.Reports.Last());
        Assert.DoesNotContain("Hold on", game.Find<WorldPanel>().Log.Items[^1].Text);

        game.Restart();
        game.Sail(fromSave: true);
        Assert.Equal(game.Reports, game.Find<WorldPanel>().Log.Items.Select(row => row.Text));
    }
}
