namespace Screens.UI;

/// <summary>Tells how the boat was lost.</summary>
public sealed class GameOverPanel : Panel
{
    private readonly Caption infoText;

    public GameOverPanel()
    {
        var notice = Add(new Notice(Backdrops.GameOver));
        infoText = notice.AddSlip();
        infoText.Parent!.Add(new Button("OkButton")).Clicked += SwitchTo<MissionSummaryPanel>;
        notice.AddButton(new EnamelButton("SummaryButton", TranslateType.Summary, SwitchTo<MissionSummaryPanel>) { Primary = true });
    }

    public void Show(TranslateType reason)
    {
        infoText.Key = reason;
        Show();
    }
}
