namespace Screens.UI;

/// <summary>A widget that the wheel, or two fingers, make larger and smaller. A step that would pass a limit is not taken.</summary>
public class PinchZoom : Widget, IStepped
{
    private const float ZoomPerNotch = 0.1f;
    private const float ZoomPerUnitPinched = 0.01f;

    public PinchZoom(string? name = null) : base(name) => CatchesPointer = true;

    public float ZoomOutMin { get; init; } = 0.2f;

    public float ZoomOutMax { get; init; } = 1;

    public void Step()
    {
        if (Input.Touches is not [var first, var second])
            return;
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Zoom((Vector2.Distance(first.Position, second.Position) - before) * ZoomPerUnitPinched);
    }

    protected override bool OnWheel(float notches)
    {
        Zoom(notches * ZoomPerNotch);
        return true;
    }

    private void Zoom(float change)
    {
        // Rounded, or ten steps of a tenth would stop just short of a limit.
        float scale = MathF.Round(Scale + change, 4);
        if (scale >= ZoomOutMin && scale <= ZoomOutMax)
            Scale = scale;
    }
}
