namespace Platform.Widgets;

/// <summary>The behaviour of a switch; its look is that of a subclass.</summary>
public class Toggle(string? name = null) : Button(name)
{
    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (Repaint(ref field, value))
                Changed?.Invoke(value);
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
