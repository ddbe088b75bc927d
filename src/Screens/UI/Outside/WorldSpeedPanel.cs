namespace Screens.UI;

/// <summary>A new order to the engines, given without leaving the glass.</summary>
public sealed class WorldSpeedPanel : WorldOrderPanel
{
    private readonly Telegraph telegraph;

    public WorldSpeedPanel() : base(TranslateType.SectionSpeed)
    {
        telegraph = AddInstrument(new Telegraph());
        telegraph.Changed += () => OkButton.Interactable = telegraph.HasNewOrder;
    }

    protected override CrewInPositionType OrderType => CrewCall.SpeedOrder;

    protected override void OnShow()
    {
        telegraph.Set();
        OnSetDamages();
    }

    protected override void OnSetDamages() => telegraph.SetDamages();

    protected override void GiveOrder()
    {
        var before = Sea.Helm.SpeedType;
        Sea.Helm.SetSpeed(telegraph.Speed);
        if (Sea.Helm.SpeedType != before && Sea.Helm.Depth == 0)
            Sea.Boat.PlaySoundWorld();
    }
}
