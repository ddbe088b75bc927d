namespace Screens.UI;

/// <summary>The engine telegraph. A press on a sector swings the lever to an order that is not yet given.</summary>
public sealed class Telegraph : Instrument, IStepped
{
    private const float LeverDegreesPerSecond = 520;

    private readonly TelegraphSector[] buttons;
    private readonly Picture answer, lever;

    public Telegraph() : base(TelegraphArt.Radius, TelegraphArt.Face)
    {
        Name = "Speed";
        buttons = [.. Enum.GetValues<SpeedType>().Select(speed => Add(new TelegraphSector(speed)))];
        foreach (var button in buttons)
            button.Clicked += () => SetSpeed(button.Speed);
        AddPart("Frame", TelegraphArt.Frame, TelegraphArt.Radius);
        answer = AddNeedle("Answer", TelegraphArt.Inner + 14, 26, Palette.Danger);
        lever = Add(new Picture(TelegraphArt.Lever, "Lever"), Place.Center(100, TelegraphArt.Reach * 2));
        AddHub(44);
    }

    /// <summary>The lever, or the order in force, may have changed.</summary>
    public event Action? Changed;

    public SpeedType Speed { get; private set; } = SpeedType.Stop;

    /// <summary>The lever asks for something other than what the engines were told.</summary>
    public bool HasNewOrder => Speed != Sea.Helm.SpeedType;

    /// <summary>Puts the lever to the order in force.</summary>
    public void Set()
    {
        SetSpeed(Sea.Helm.SpeedType);
        lever.Rotation = TelegraphArt.Degrees(Speed);
    }

    /// <summary>Lights one order, wherever the lever stands.</summary>
    public void SelectButton(SpeedType speed)
    {
        foreach (var button in buttons)
            button.Selected = button.Speed == speed;
    }

    /// <summary>
    /// Follows the order in force, which a failing engine changes to Stop. A damaged telegraph moves only one step from it.
    /// </summary>
    public void SetDamages()
    {
        answer.Rotation = TelegraphArt.Degrees(Sea.Helm.SpeedType);
        Changed?.Invoke();
        foreach (var button in buttons)
            button.Interactable = !Sea.Damages.ControlSpeedDamage || Math.Abs(button.Speed - Sea.Helm.SpeedType) <= 1;
    }

    public void Step()
    {
        float reach = LeverDegreesPerSecond * Time.DeltaTime;
        lever.Rotation = Math.Clamp(TelegraphArt.Degrees(Speed), lever.Rotation - reach, lever.Rotation + reach);
    }

    private void SetSpeed(SpeedType speed)
    {
        Speed = speed;
        SelectButton(speed);
        Changed?.Invoke();
    }
}
