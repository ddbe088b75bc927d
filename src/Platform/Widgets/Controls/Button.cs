namespace Platform.Widgets;

/// <summary>The behaviour of a button; its look is that of a subclass or of its children.</summary>
public class Button(string? name = null) : Control(name)
{
    private bool held;

    /// <summary>Pressed and released on the button.</summary>
    public event Action? Clicked;

    /// <summary>Held down with the pointer on it.</summary>
    public bool IsPressed
    {
        get;
        private set
        {
            if (Repaint(ref field, value))
                OnPressedChanged();
        }
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable && !held)
            IsPressed = held = true;
    }

    protected internal override void OnDrag(PointerEvent pointer) => IsPressed = held && Contains(pointer.Local);

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        if (!held)
            return;
        IsPressed = held = false;
        if (Interactable && !pointer.Cancelled && Display.WidgetAt(pointer.Position) == this)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected virtual void OnPressedChanged()
    {
    }
}
