namespace Platform.Widgets;

/// <summary>The behaviour of a slider of whole numbers; its look is that of a subclass.</summary>
public abstract class Slider(int min, int max, string? name) : Control(name)
{
    /// <summary>The room at each end of the track, where the handle stands at the limits.</summary>
    protected const float EndRoom = 14;

    private int value = min;

    public event Action<int>? Changed;

    public int Min { get; } = min;

    public int Max { get; } = max;

    /// <summary>Held to the limits. Setting another value raises <see cref="Changed"/>, as a drag does.</summary>
    public int Value
    {
        get => value;
        set
        {
            if (Repaint(ref this.value, Math.Clamp(value, Min, Max)))
                Changed?.Invoke(this.value);
        }
    }

    protected internal override bool TakesDrags => Interactable;

    public void SetWithoutNotify(int number) => Repaint(ref value, Math.Clamp(number, Min, Max));

    /// <summary>How far from the left edge the handle stands for a value.</summary>
    public float PlaceOf(int number) => float.Lerp(EndRoom, Size.X - EndRoom, (float)(number - Min) / Math.Max(1, Max - Min));

    protected internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
            Value = (int)MathF.Round(float.Lerp(Min, Max, (pointer.Local.X - EndRoom) / (Size.X - 2 * EndRoom)));
    }
}
