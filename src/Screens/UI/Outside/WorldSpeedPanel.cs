namespace Screens.UI;

/// <summary>A new order to the engines, given without leaving the glass.</summary>
public sealed class WorldSpeedPanel : WorldOrderPanel
{
    private readonly Telegraph telegraph;

    /// <summary>A choice that is cancelled stays on the lever for the next time.</summary>
    private bool pending;

    public WorldSpeedPanel() : base(TranslateType.SectionSpeed)
    {
        telegraph = AddInstrument(new Telegraph());
        OkButton.Interactable = false;
        telegraph.Changed += () => OkButton.Interactable = telegraph.HasNewOrder;
    }

    protected override CrewInPositionType OrderType => CrewCall.SpeedOrder;

    protected override void OnShow()
    {
        if (pending)
            telegraph.SelectButton(Sea.Helm.SpeedType);
        else
            telegraph.Set();
        OnSetDamages();
    }

    protected override void OnHide() => pending = OkButton.Interactable;

    protected override void OnSetDamages() => telegraph.SetDamages();

    protected override void GiveOrder()
    {
        var before = Sea.Helm.SpeedType;
        Sea.Helm.SetSpeed(telegraph.Speed);
        pending = false;
        if (Sea.Helm.SpeedType != before && Sea.Helm.Depth == 0)
            Sea.Boat.PlaySoundWorld();
    }
}
