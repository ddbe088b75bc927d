namespace Platform.Widgets;

/// <summary>An unseen surface that reports what the pointer does on it: the face of a dial, the view through a lens.</summary>
public class TouchArea(string? name = null) : Control(name)
{
    private bool held;

    public event Action<PointerEvent>? PointerDown;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? PointerUp;

    protected internal override bool TakesDrags => Interactable;

    protected override bool ShowsHover => false;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        held = Interactable;
        if (held)
            PointerDown?.Invoke(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (held)
            Dragged?.Invoke(pointer);
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        if (!held)
            return;
        held = false;
        PointerUp?.Invoke(pointer);
    }
}
