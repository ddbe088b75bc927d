namespace Simulation;

/// <summary>Whether one of a ship's senses reaches the boat. A touch that began and ended within a frame counts once.</summary>
internal sealed class Sense
{
    private int touches;
    private bool brushed;

    public bool ReachesBoat => touches > 0 || brushed;

    public void Report(bool touching)
    {
        touches = Math.Max(0, touches + (touching ? 1 : -1));
        brushed |= touching;
    }

    /// <summary>The ship has acted on what it sensed in this frame.</summary>
    public void EndStep() => brushed = false;

    /// <summary>A saved touch holds for one step, after which the triggers report afresh.</summary>
    public void Restore(bool touching) => brushed = touching;
}
