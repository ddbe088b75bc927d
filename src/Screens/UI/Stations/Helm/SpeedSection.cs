/*
 * Sets the engine speed on a telegraph; once the crew is confirmed, GiveOrder sends the chosen
 * speed to the helm.
 */
namespace Screens.UI;

/// <summary>The station of the engine telegraph.</summary>
public sealed class SpeedSection : HelmSection
{
    private readonly Telegraph telegraph;

    public SpeedSection() : base(TranslateType.SectionSpeed)
    {
        telegraph = AddInstrument(new Telegraph(), shiftY: 24);
        // OK can be pressed only while the telegraph holds a new order, and is judged again at
        // each change.
        telegraph.Changed += () => OkButton.Interactable = telegraph.HasNewOrder;
    }

    protected override CrewInPositionType OrderType => CrewCall.SpeedOrder;

    protected override void OnShow() => telegraph.Set();

    protected override void OnSetDamages() => telegraph.SetDamages();

    protected override Section GiveOrder()
    {
        Sea.Helm.SetSpeed(telegraph.Speed);
        return From;
    }
}
