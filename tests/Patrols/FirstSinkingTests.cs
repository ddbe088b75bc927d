/*
 * Plays one attack from sailing to sinking through the driver, once per seed: sight a ship, run
 * across its course, stop, submerge, and fire when it comes into line. Each wait sets up the next
 * order, so the order of the steps matters.
 */
using GameData;
using Simulation;

namespace Tests.Patrols;

public class FirstSinkingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_crew_that_follows_the_tutorial_step_by_step_sinks_a_ship(int seed)
    {
        using var game = new GameDriver(seed);
        GameDriver.SetDifficulty(DifficultyType.Easy);
        game.Sail(Missions.Get("M1"));
        game.OrderSpeed(SpeedType.Full);
        game.PostLookouts(4);
        game.SailUntil(() => game.Boat.GetActiveContacts() > 0);
        var ship = game.Boat.GetFirstActiveContact()!.Ship;
        float Bearing() => Angle.Delta(0, Helper.AngleBetween(game.Boat, ship));

        // Bearing is signed, so a ship on the positive side is approached on course 90 and any
        // other on 270. Later 360 - across gives the opposite course, 270 or 90.
        int across = Bearing() > 0 ? 90 : 270;
        game.OrderCourse(across);
        game.SailUntil(() => game.Boat.Yaw == across && MathF.Abs(Bearing()) >= 90, ClockSpeedType.Normal);
        var turnAt = game.Boat.DateTime.AddMinutes(2);
        game.SailUntil(() => game.Boat.DateTime >= turnAt, ClockSpeedType.Normal);
        game.OrderCourse(360 - across);
        game.OrderSpeed(SpeedType.Stop);
        game.DiveTo(10);
        game.RaisePeriscope();
        game.Until(() => ship.DistanceToBoat <= 1500 || KeepClock(ClockSpeedType.Normal), seconds: 200);
        KeepClock(ClockSpeedType.Real);
        game.OpenAttackScreen();
        game.FrameTime = 0.1f;
        game.Until(() => MathF.Abs(Bearing()) < 10, seconds: 900);
        game.FireSalvo(ship, 1, 2);

        game.Until(() => ship.Sinking, seconds: 60);

        Assert.Contains(ship, game.World.ShipsSinked);

        // Returns false whatever happens, so behind the || above it never ends the wait. It only
        // clicks the time button, at most once a call, while the speed differs.
        bool KeepClock(ClockSpeedType speed)
        {
            if (game.Boat.ClockSpeed != speed)
                game.Click("WorldPanel/TimeButton");
            return false;
        }
    }
}
