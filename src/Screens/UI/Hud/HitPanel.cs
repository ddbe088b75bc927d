namespace Screens.UI;

/// <summary>One red pulse over everything when the boat is hit.</summary>
public sealed class HitPanel : Panel, IStepped
{
    private const float Peak = 0.8f, Faded = 0.1f;

    private readonly Box image;
    private bool rising;

    public HitPanel() => image = Add(new Box(new Color(1, 0, 0, 0), "Image"));

    public float Alpha
    {
        get => image.Color.A;
        private set => image.Color = image.Color.WithAlpha(value);
    }

    public void Step()
    {
        if (GameController.Pause)
            return;
        Alpha += rising ? Time.DeltaTime : -Time.DeltaTime;
        if (Alpha >= Peak)
            rising = false;
        else if (!rising && Alpha <= Faded)
            Hide();
    }

    protected override void OnShow()
    {
        Sea.Boat.SetClockSpeed(ClockSpeedType.Real);
        (Alpha, rising) = (0, true);
    }
}
