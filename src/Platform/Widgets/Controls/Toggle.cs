namespace Platform.Widgets;

/// <summary>The behaviour of a switch; its look is that of a subclass.</summary>
public class Toggle(string? name = null) : Button(name)
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting another value raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (Repaint(ref isOn, value))
                Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value) => Repaint(ref isOn, value);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
