namespace Screens.UI;

/// <summary>The account of a whole series or campaign, after its last mission.</summary>
public sealed class MissionsSummaryPanel : Panel
{
    private readonly Stack report;

    public MissionsSummaryPanel()
    {
        var notice = Add(new Notice(Backdrops.ReturnHome));
        report = notice.AddSheet().Content.Add(Stack.Column(name: "Report"));
        notice.AddButton(MissionExits.MainMenuButton()).Primary = true;
    }

    protected override void OnShow()
    {
        if (GameController.MissionsGroup is not { } series)
            return;
        var title = GameController.IsMissionCampaign ? TranslateType.PanelSummaryCampaing : TranslateType.PanelSummaryLinked;
        report.Add(new ReportHead(title, Sea.Boat.ClockDateTimeInfo, series.GetRating()));
        report.Add(MissionReport.Gap());
        report.Add(ReportLine.Of(TranslateType.SummaryTotalGRT, series.GetGRT()));
        report.Add(ReportLine.Of(TranslateType.SummaryTotalPoints, series.GetPoints(), stressed: true));
        report.Add(ReportLine.Of(TranslateType.SummaryTotalRating, series.GetRating(), stressed: true));
    }
}
