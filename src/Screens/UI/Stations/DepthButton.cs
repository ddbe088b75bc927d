namespace Screens.UI;

/// <summary>The way to the depth station; it also tells how deep the boat is.</summary>
public sealed class DepthButton : StationButton, IStepped
{
    private readonly Label figure;
    private int metres = -1;

    public DepthButton(Action clicked) : base(nameof(DepthButton), TranslateType.SectionDepth, "Depth", clicked) =>
        figure = Add(new Label(Styles.Heading with { Align = Align.End, Capitals = false, Tracking = 0 }, name: "DepthText"),
            Place.TopRight(11, 8, 60, 26));

    public StepTurn Turn => StepTurn.Late;

    public void Step()
    {
        if (metres == (int)Sea.Helm.DepthReal)
            return;
        metres = (int)Sea.Helm.DepthReal;
        figure.Text = $"({metres})";
    }
}
