namespace Screens.UI;

/// <summary>The station of the depth gauge.</summary>
public sealed class DepthSection : HelmSection
{
    public DepthSection() : base(TranslateType.SectionDepth)
    {
        Depth = AddInstrument(new Depth());
        AddStepButton(0, "UpButton", Icons.Up, "", () => Depth.UpDown(-1));
        AddStepButton(1, "DownButton", Icons.Down, "", () => Depth.UpDown(1));
    }

    public Depth Depth { get; }

    protected override CrewInPositionType OrderType =>
        Depth.NewDepth != 0 && Sea.Helm.Depth != 0 ? CrewInPositionType.Depth : CrewInPositionType.DepthDivineResurface;

    protected override void OnShow() => Depth.Set();

    protected override void OnShowBack() => Depth.SetBack();

    protected override Section GiveOrder()
    {
        Depth.SetNew();
        if (Depth.NewDepth != 0)
            return From;

        // Nothing is heard on the surface, so the way does not lead back to the hydrophone.
        if (From is HydrophoneSection)
            Sea.Boat.SetContactsLost();
        return Get<MainSection>();
    }
}
