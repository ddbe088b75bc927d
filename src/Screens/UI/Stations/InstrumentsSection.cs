namespace Screens.UI;

/// <summary>The battery gauge, and the ways to the sextant and to the radio.</summary>
public sealed class InstrumentsSection : Section
{
    private const float ButtonHeight = 254;

    private readonly StationButton sextantButton;

    public InstrumentsSection()
    {
        var board = Add(new Widget("Board") { Background = Surfaces.Plate }, Place.Inset(0, 0, SideWidth + Gap, 0));
        Battery = board.Add(new BatteryGauge());
        sextantButton = Add(new StationButton("SextantButton", TranslateType.IconSextant, "Sextant", SextantButtonClicked),
            Place.TopRight(0, 0, SideWidth, ButtonHeight));
        Add(new StationButton("EnigmaButton", TranslateType.IconEnigma, "Enigma", SwitchTo<MessageSection>),
            Place.TopRight(0, ButtonHeight + Gap, SideWidth, ButtonHeight));
        AddBackButton(SwitchTo<MainSection>);
    }

    public BatteryGauge Battery { get; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Sea.Boat.BatteryUpdate += charge => Battery.FillAmount = charge / Sea.Boat.BatteryFull;
        Sea.Helm.OnChangeDepthReal += _ => OnSetDamages();
        Sea.World.Weather.Change += OnSetDamages;
    }

    protected override void OnSetDamages() =>
        sextantButton.SetState(Sea.Damages.SextantDamage,
            usable: Sea.Helm.DepthReal == 0 && Sea.World.Weather.Type == WeatherState.Normal);

    // A storm closes the sextant, so one that came up while the crew was being called keeps it shut.
    private void SextantButtonClicked() => Ask(CrewInPositionType.Sextant, () =>
    {
        if (Sea.World.Weather.IsBad)
            Get<MainSection>().Show();
        else
            Get<SextantSection>().Show();
    });
}
