/*
 * Each step speeds the ship up to SpeedFull, lowers it only once that speed is reached, and at
 * GoneBelow retires and destroys it.
 */
namespace Simulation;

/// <summary>Takes a boat of the wolfpack away: it gathers speed, dives and leaves the world.</summary>
internal sealed class KelvaWolfpack(Ship ship, Kelva boat) : Node, IStepped
{
    private const float GoneBelow = -20;

    private float speed;

    public void Step()
    {
        // UpdateSinking moves a sinking ship, so the departure must not move it as well.
        if (GameController.Pause || ship.Sinking)
            return;
        var (tuning, seconds) = (Parameters.Kelva, boat.ClockDeltaTime);
        speed = MathF.Min(speed + tuning.SpeedChangeUp * seconds, tuning.SpeedFull);
        ship.Sail(speed, seconds);
        if (speed >= tuning.SpeedFull)
            ship.LocalPosition -= Vector3.UnitY * tuning.DepthChangeDown * seconds;
        if (ship.LocalPosition.Y > GoneBelow)
            return;

        ship.Retire();
        if (ship.Alarm)
            boat.AlarmOff();
        ship.Destroy();
    }
}
