/*
 * Flashes a red layer once and then hides itself. OnShow drops the clock to real speed and
 * restarts the pulse from clear, and Step moves the alpha up and then down until it has nearly
 * faded.
 */
namespace Screens.UI;

/// <summary>One red pulse over everything when the boat is hit.</summary>
public sealed class HitPanel : Panel, IStepped
{
    private const float Peak = 0.8f, Faded = 0.1f;

    private readonly Box image;
    private HitDirectionState direction;

    public HitPanel() => image = Add(new Box(new Color(1, 0, 0, 0), "Image"));

    private enum HitDirectionState { Up, Down }

    public float Alpha
    {
        get => image.Color.A;
        private set => image.Color = image.Color.WithAlpha(value);
    }

    public void Step()
    {
        if (GameController.Pause)
            return;
        // Alpha changes by 1 per second, so it takes about 0.8 seconds to rise and 0.7 to fall.
        Alpha += direction == HitDirectionState.Up ? Time.DeltaTime : -Time.DeltaTime;
        // The fade limit counts only on the way down; otherwise the pulse, which starts at 0,
        // would hide on its first step.
        if (Alpha >= Peak)
            direction = HitDirectionState.Down;
        else if (direction == HitDirectionState.Down && Alpha <= Faded)
            Hide();
    }

    protected override void OnShow()
    {
        Sea.Boat.SetClockSpeed(ClockSpeedType.Real);
        (Alpha, direction) = (0, HitDirectionState.Up);
    }
}
