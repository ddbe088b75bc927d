namespace Screens.UI;

/// <summary>A button in red enamel that lets something loose.</summary>
public sealed class FireButton : EnamelButton
{
    public FireButton(Action? clicked = null) : base("FireButton", TranslateType.GunFire, null, clicked)
    {
        Caption.Style = Caption.Style with { Size = 40, Tracking = 0.12f };
        (Coat, Bold) = (Enamel.Red, true);
    }
}
