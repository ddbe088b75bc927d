/*
 * Tests the orders for course, depth and speed, and the station bill that asks for the crew before
 * they take effect. An order goes from the dial to OK, then to the bill, and reaches Boat.Control
 * only when the bill is confirmed. The tests check each stage, the limits that depth and damage
 * set to the dials, and the signs and voices that go with the call.
 */
using GameData;
using Platform.Files;
using Platform.Widgets;
using Screens.UI;

namespace Tests.Screens.Stations;

public class HelmTests
{
    [Fact]
    public void An_order_is_given_only_once_the_crew_is_confirmed_in_position()
    {
        using var game = Patrol.Start();

        // Going back from the bill returns to the compass with the new course still on it, while
        // cancelling below closes the station and gives no order.
        game.Click("CourseButton", "RightButton", "OkButton", "BackButton");
        Assert.Equal("359", game.TextOf("Compass/DirectionText"));
        game.Click("OkButton", "CancelButton");
        Assert.True(game.IsShown<MainSection>());
        Assert.Equal(0, game.Boat.Control.Course);

        // One step must lead to 1, which shows that the cancelled 359 was dropped. From there the
        // same step would have led to 0.
        game.Click("CourseButton", "LeftButton", "OkButton", "OkButton");
        Assert.Equal(1, game.Boat.Control.Course);
        game.OrderCourse(237);
        Assert.Equal(237, game.Boat.Control.Course);
    }

    [Fact]
    public void A_double_click_on_a_step_button_steps_twice()
    {
        using var game = Patrol.Start();
        game.Click("DepthButton");

        game.DoubleClickAt(game.Reach(game.Find<Widget>("DepthSection/DownButton")));

        // From the surface the first step dives to the least depth, and the second goes a metre deeper.
        Assert.Equal("7", game.TextOf("DepthSection/DepthText"));
    }

    /// <summary>
    /// The dial spreads 260 metres over 300 degrees, so 150.5 comes to 130.4 and reads 130. Depths
    /// between 0 and 6 cannot be held: 4 comes to 3.5 and is raised to 6, and a step up from 6 goes
    /// to the surface. Shallow water stops the gauge at 30.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "DownButton", 6)]
    [InlineData(false, 0, "UpButton", 0)]
    [InlineData(false, 4, null, 6)]
    [InlineData(false, 7.5f, "UpButton", 0)]
    [InlineData(false, 150.5f, null, 130)]
    [InlineData(false, 340, "DownButton", 260)]
    [InlineData(true, 200, null, 30)]
    [InlineData(true, 200, "DownButton", 30)]
    public void The_depth_gauge_offers_only_depths_the_boat_can_hold(bool shallow, float drag, string? button, int expected)
    {
        using var game = Patrol.Start();
        game.Find<Depth>().SetDepthLimit(shallow);

        game.Click("DepthButton");
        game.Turn(game.Find<Depth>(), drag);
        if (button != null)
            game.Click(button);

        Assert.Equal($"{expected}", game.TextOf("DepthSection/DepthText"));
        // The needle stands at -150 degrees for the surface, at 0 for 130 metres and at 150 for
        // 260.
        Assert.Equal(expected * 300f / 260 - 150, game.Find<Widget>("DepthIndicatorNewImage").Rotation, 0.01f);
        game.Click("OkButton", "OkButton");
        Assert.Equal(expected, game.Boat.Control.Depth);
    }

    [Fact]
    public void The_station_bill_depends_on_whether_the_boat_is_dived()
    {
        using var game = Patrol.Start();
        var bill = game.Find<QuestionSection>().Popup;

        game.OrderSpeed(SpeedType.Half);
        Assert.Equal(CrewInPositionType.Speed, bill.Type);
        // Leaving or reaching the surface has a bill of its own, unlike a change between two
        // depths under water.
        game.DiveTo(20);
        Assert.Equal(CrewInPositionType.DepthDivineResurface, bill.Type);
        game.OrderSpeed(SpeedType.Quarter);
        Assert.Equal(CrewInPositionType.SpeedWater, bill.Type);
        game.OrderDepth(40);
        Assert.Equal(CrewInPositionType.Depth, bill.Type);
        game.OrderDepth(0);
        Assert.Equal(CrewInPositionType.DepthDivineResurface, bill.Type);

        string[] Bill() => [.. bill.Descendants<Label>().Select(label => $"{label.Name} {label.Text} {label.ActiveInHierarchy}")];
        var before = Bill();
        // Setting no type must leave the last bill as it was, both in its type and in every label.
        bill.Set(CrewInPositionType.None);
        Assert.Equal(CrewInPositionType.DepthDivineResurface, bill.Type);
        Assert.Equal(before, Bill());
    }

    [Fact]
    public void A_damaged_telegraph_moves_one_step_and_the_order_in_force_cannot_be_repeated()
    {
        using var game = Patrol.Start();
        game.Click("SpeedButton");

        game.Break(DamageType.ControlSpeedDamage);

        // The boat is stopped, so only Stop and the step to either side of it can be pressed.
        Assert.Equal([false, false, true, true, true],
            Enum.GetValues<SpeedType>().Select(speed => game.CanPress($"Speed/{speed}Button")));
        Assert.False(game.CanPress("SpeedSection/OkButton"));
        game.Click("Speed/BackButton", "OkButton", "OkButton");
        Assert.Equal(SpeedType.Back, game.Boat.Control.SpeedType);
    }

    [Fact]
    public void Every_sign_of_the_station_bill_has_a_drawing()
    {
        using var game = new GameDriver();

        // Distinct names make sure that no two signs share a drawing.
        Assert.Equal(Enum.GetValues<CrewInPositionIconType>().Length, Parameters.CrewInPosition.Icons.Distinct().Count());
        Assert.All(Parameters.CrewInPosition.Icons, name => Assert.Contains("<path", Assets.ReadText($"Icons/{name}.svg")));
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(20, false, false)]
    [InlineData(20, true, true)]
    public void The_crew_is_called_in_a_whisper_only_when_the_boat_is_hunted_under_water(int depth, bool hunted, bool whispered)
    {
        using var game = Patrol.Start();
        game.DiveTo(depth);
        // The sounds of the dive are silenced first, so that only the call made by the order can
        // be found below.
        game.Boat.StopSounds();
        if (hunted)
            game.Boat.AlarmAttackOn();
        game.Click("CourseButton", "OkButton");

        // Both conditions are needed for the whisper: a hunted boat on the surface and a dived one
        // left alone use the ordinary voice.
        var calls = whispered ? Parameters.Sounds.infoCrewInPositionsControlSilent : Parameters.Sounds.infoCrewInPositionsControl;
        Assert.Contains(game.Boat.AudioSources, source => source.IsPlaying && calls.Contains(source.Clip));
    }
}
