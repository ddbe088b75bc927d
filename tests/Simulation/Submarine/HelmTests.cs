/*
 * Checks how the boat follows orders for course, depth and speed, and what it meets on the way:
 * coasts, shallows, hulls and great depth. Orders go to the helm, game time then runs at a chosen
 * clock speed and frame rate, and the real values are compared with the ordered ones. Long frames
 * and fast clocks matter here because a single step can then carry the boat far.
 */
using GameData;
using Simulation;

namespace Tests.Simulation.Submarine;

public class HelmTests
{
    /// <summary>
    /// Pairs each clock speed with both 20 and 240 frames per second, the long and the short step.
    /// </summary>
    public static MatrixTheoryData<ClockSpeedType, int> Paces => new(Enum.GetValues<ClockSpeedType>(), [20, 240]);

    [Theory]
    [MemberData(nameof(Paces))]
    public void The_boat_settles_on_its_orders_and_never_passes_them(ClockSpeedType speed, int framesPerSecond)
    {
        using var game = SeaTrial.Open(framesPerSecond: framesPerSecond);
        var helm = game.Boat.Control;
        // The handlers check the values on the way, not just at the end, so a brief overshoot
        // fails too. Delta turns 350 into -10, which lets one range span north.
        helm.OnChangeCourseReal += heading => Assert.InRange(Angle.Delta(0, heading), -10, 10);
        helm.OnChangeDepthReal += depth => Assert.InRange(depth, 0, 10);
        helm.OnChangeSpeedReal += way => Assert.InRange(way, Parameters.Kelva.SpeedSubmergedBack, Parameters.Kelva.SpeedHalf);

        foreach (var (course, depth, order) in new[] { (350, 10, SpeedType.Back), (10, 0, SpeedType.Half) })
        {
            helm.SetCourse(course);
            helm.SetDepth(depth);
            helm.SetSpeed(order);
            game.Pass(minutes: 0.25, speed);

            Assert.Equal((course, depth, helm.Speed), (helm.CourseReal, helm.DepthReal, helm.SpeedReal));
            // Depth counts downwards and Y upwards, hence the changed sign.
            Assert.Equal((course, -depth), (game.Boat.Yaw, game.Boat.Position.Y));
        }
    }

    [Fact]
    public void An_order_for_the_opposite_course_turns_to_port()
    {
        using var game = SeaTrial.Open();
        game.Boat.Control.SetCourse(180);
        game.Seconds(2);

        // Both ways round are equally long at 180 degrees. Two seconds at 5 degrees a second lead
        // to 350 by port and would lead to 10 by starboard.
        Assert.Equal(350, game.Boat.Control.CourseReal, 0.2);
    }

    [Fact]
    public void Far_from_the_origin_the_shortest_frames_still_make_true_way()
    {
        using var game = SeaTrial.Open();
        // Near 4500 a float moves in steps of about 0.0005, and the sideways part of a short frame
        // on course 3 can be smaller than that. Simply added to the position it could round away
        // and bend the track.
        game.Boat.Position = new Vector3(4500, 0, 4500);
        game.Boat.Control.SetCourse(3);
        game.Boat.Control.SetSpeed(SpeedType.Quarter);
        game.DiveTo(20);
        // The short frames begin only once the dive is over, and the start is taken after it, so
        // the distance is purely horizontal. The 2400 frames make 10 seconds.
        game.FrameTime = 1 / 240f;
        var start = game.Boat.Position;

        game.Frames(2400);

        Assert.Equal(3, Helper.AngleBetweenWorld(start, game.Boat.Position), 0.05);
        Assert.Equal(10 * game.Boat.Control.Speed * Helper.KMHMS, Vector3.Distance(start, game.Boat.Position), 0.01);
    }

    [Fact]
    public void At_the_fastest_clock_a_coast_is_announced_then_limits_the_depth_and_then_ends_the_mission()
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission(sector: "D24"), framesPerSecond: 20);
        game.Boat.Control.SetCourse(90);
        game.Boat.Control.SetSpeed(SpeedType.Full);

        game.SailUntil(() => game.Reported(TranslateType.TerrainFarEnter) > 0, ClockSpeedType.Transit);
        Assert.False(game.Boat.Control.InShallows);
        game.SailUntil(() => game.World.HasEnded, ClockSpeedType.Transit);

        Assert.True(game.Boat.Mission.GameOver && game.Boat.Control.InShallows);
        // The boat may cross the edge of the shallows several times, but it never leaves them
        // after the last entry.
        Assert.Equal(game.Reported(TranslateType.TerrainNearExit) + 1, game.Reported(TranslateType.TerrainNearEnter));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Shallows_wreck_only_a_boat_ordered_deeper_than_their_limit(int beyond, bool wrecked)
    {
        using var game = SeaTrial.Open(SeaTrial.EmptyMission(sector: "D24"));
        game.Boat.Control.SetCourse(90);
        game.Boat.Control.SetSpeed(SpeedType.Full);
        // The limit itself is still allowed; one metre more ends the game on entry, before the
        // shallows are reported.
        game.Boat.Control.SetDepth(Parameters.Kelva.DepthMaxTerrainNear + beyond);

        game.SailUntil(() => game.Boat.Control.InShallows, ClockSpeedType.Transit);

        Assert.Equal((wrecked, wrecked ? 0 : 1), (game.Boat.Mission.GameOver, game.Reported(TranslateType.TerrainNearEnter)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(10, false)]
    public void A_hull_is_never_jumped_over_but_can_be_dived_under(int depth, bool rammed)
    {
        using var game = SeaTrial.Open(framesPerSecond: 20);
        game.Boat.Control.SetDepth(depth);
        game.Place(null, bearing: 0, metres: 3333);
        game.Boat.Control.SetSpeed(SpeedType.Full);
        // Bounds the case that passes beneath the ship, where nothing ends the game. Covering 3333
        // metres in 30 minutes takes only about 7 km/h.
        var end = game.Boat.DateTime.AddMinutes(30);

        game.SailUntil(() => game.World.HasEnded || game.Boat.DateTime > end, ClockSpeedType.Transit);

        Assert.Equal(rammed, game.Boat.Mission.GameOver);
        Assert.Equal(rammed, game.Boat.AudioSources.Any(source => source is { Clip.Name: "shipRammed", IsPlaying: true, Output: null }));
    }

    [Fact]
    public void Great_depth_is_reported_once_and_then_breaks_the_boat()
    {
        using var game = SeaTrial.Open();
        // Depth 164 is the last that does no harm and 165 the first that does.
        game.DiveTo(164);
        game.Pass(30);
        Assert.Equal((0, false), (game.Reported(TranslateType.DepthCrash), game.Boat.HullBreach));

        game.DiveTo(165);
        // This parameter goes to Pass as it is, so it counts minutes, unlike the one for mines.
        game.Pass(Parameters.Kelva.DeepDepthHullBreachMax, ClockSpeedType.Fast);

        Assert.Equal((1, 1), (game.Reported(TranslateType.DepthCrash), game.Boat.HullBreachCount));
        Assert.Contains(game.Boat.Damages.RepairItems, item => item.Cause == DamageState.DeepDepth);
    }
}
