namespace Screens.UI;

/// <summary>Shows how much of the battery's charge is left.</summary>
public sealed class BatteryGauge : Instrument
{
    /// <summary>The needle moves in steps too fine to see, so that a slow drain does not ask for every frame to be drawn.</summary>
    private const float Steps = 1000;

    private readonly Picture needle;

    public BatteryGauge() : base(BatteryArt.Radius, BatteryArt.Face)
    {
        var lettering = new TextStyle(Fonts.Caption, 28, Palette.Ink) { Align = Align.Center, Capitals = true };
        Add(new Caption(TranslateType.IconBattery, lettering, "BatteryText"), Place.Center(190, 36, 0, 140));
        needle = AddNeedle("Needle", BatteryArt.ScaleRadius - 3, 15, Palette.Ink);
        AddHub(21);
        FillAmount = 1;
    }

    /// <summary>From 0 for empty to 1 for full.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            needle.Rotation = BatteryArt.Degrees(MathF.Round(field * Steps) / Steps);
        }
    }
}
