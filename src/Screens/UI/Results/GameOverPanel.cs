namespace Screens.UI;

/// <summary>Tells how the boat was lost, over a picture of it.</summary>
public sealed class GameOverPanel : Panel
{
    private readonly Notice notice;
    private readonly Caption infoText;

    public GameOverPanel()
    {
        notice = Add(new Notice(Backdrops.GameOver));
        infoText = notice.AddSlip();
        infoText.Parent!.Add(new Button("OkButton")).Clicked += SwitchTo<MissionSummaryPanel>;
        notice.AddButton(new EnamelButton("SummaryButton", TranslateType.Summary, SwitchTo<MissionSummaryPanel>) { Primary = true });
    }

    public void Show(TranslateType reason)
    {
        infoText.Key = reason;
        notice.Background = StillOf(reason);
        Show();
    }

    /// <summary>
    /// The shore for a boat lost on it, the bow that struck a boat rammed, an empty sea for one lost beyond the chart, and the
    /// enemy's depth charges for the rest.
    /// </summary>
    private static Art StillOf(TranslateType reason) => reason switch
    {
        TranslateType.GameOverTerrain or TranslateType.GameOverTerrainNear => Backdrops.Aground,
        TranslateType.GameOverRammed => Backdrops.Collision,
        TranslateType.GameOverRammedFriendlyUnit => Backdrops.CollisionFriendly,
        TranslateType.GameOverEndWorld => Backdrops.OffChart,
        _ => Backdrops.GameOver,
    };
}
