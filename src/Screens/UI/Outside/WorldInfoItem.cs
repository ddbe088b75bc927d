namespace Screens.UI;

/// <summary>The crew's latest report, shown for a few seconds to those who have their eyes on the sea.</summary>
public sealed class WorldInfoItem : Widget, IStepped
{
    private const float Seconds = 5;

    private readonly Box strip;
    private readonly Label infoText;
    private int reports;
    private float timeToDestroy;

    public WorldInfoItem()
    {
        strip = Add(new Box(Palette.Shade(0.66f), "Strip") { CornerRadius = 8, Active = false });
        infoText = strip.Add(new Label(Styles.Body.Centered with { Leading = 1.05f }, name: "InfoText"), Place.Inset(14, 6));
    }

    public void Step()
    {
        var infos = Sea.Boat.Infos;
        if (infos.Count > reports)
        {
            (infoText.Text, infoText.Color) = (infos[^1].GetText(withSuffix: false), infos[^1].Color.WithAlpha(1));
            timeToDestroy = Seconds;
        }
        reports = infos.Count;
        timeToDestroy -= Time.DeltaTime;
        strip.Active = timeToDestroy > 0;
    }

    // What was reported below deck has been read there.
    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        (reports, timeToDestroy, strip.Active) = (int.MaxValue, 0, false);
    }
}
