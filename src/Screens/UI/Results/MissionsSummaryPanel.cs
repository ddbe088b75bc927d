/*
 * Closes a series of missions with a typed sheet laid over a still picture. The constructor builds
 * the sheet and the main menu button once and keeps only the report column; OnShow then fills that
 * column from GameController.MissionsGroup. It writes the head, the column headings, one row for
 * each mission, and the totals that the series itself supplies. The head takes its date from
 * Sea.Boat, so the world must still be running when the panel is shown.
 */
namespace Screens.UI;

/// <summary>The account of a whole series or campaign, after its last mission.</summary>
public sealed class MissionsSummaryPanel : Panel
{
    /// <summary>
    /// PointsWidth has to match the figure width in ReportLine, or the points heading no longer
    /// stands over the figures in the rows.
    /// </summary>
    private const float RatingWidth = 120, PointsWidth = 150;

    private readonly Stack report;

    public MissionsSummaryPanel()
    {
        var notice = Add(new Notice(Backdrops.ReturnHome));
        report = notice.AddSheet().Content.Add(Stack.Column(name: "Report"));
        notice.AddButton(MissionExits.MainMenuButton()).Primary = true;
    }

    protected override void OnShow()
    {
        // Without a series the sheet stays empty.
        if (GameController.MissionsGroup is not { } series)
            return;
        var title = GameController.IsMissionCampaign ? TranslateType.PanelSummaryCampaing : TranslateType.PanelSummaryLinked;
        report.Add(new ReportHead(title, Sea.Boat.ClockDateTimeInfo, series.GetRating()));
        report.Add(Heads());
        foreach (var (index, mission) in series.Missions.Index())
            report.Add(Row(index + 1, mission));
        report.Add(MissionReport.Gap());
        report.Add(ReportLine.Of(TranslateType.SummaryTotalGRT, series.GetGRT()));
        report.Add(ReportLine.Of(TranslateType.SummaryTotalPoints, series.GetPoints(), stressed: true));
        report.Add(ReportLine.Of(TranslateType.SummaryTotalRating, series.GetRating(), stressed: true));
    }

    private static Stack Heads()
    {
        var (style, heads) = (Styles.Letterhead with { Size = 20, Align = Align.End }, Stack.Row(name: "Heads"));
        heads.Place = Place.Top(0, 30);
        heads.Add(new Caption(TranslateType.LoadInfoMission, style with { Align = Align.Start }));
        heads.Add(new Caption(TranslateType.LoadInfoPoints, style), PointsWidth);
        heads.Add(new Caption(TranslateType.LoadInfoRating, style), RatingWidth);
        return heads;
    }

    private static Stack Row(int number, GameMission mission)
    {
        var row = Stack.Row(name: $"Mission{number}");
        // A code that finds no mission gives an empty title key instead of failing, and the row
        // still shows its points and rating.
        string title = Localization.GetTranslate(Missions.Get(mission.Code)?.Title ?? "");
        row.Add(new ReportLine("Points", $"{number,2}. {title}", $"{mission.Points}"));
        row.Add(new Label(Styles.Typed with { Align = Align.End, VerticalAlign = Align.Center }, mission.Rating, "Rating"),
            RatingWidth);
        return row;
    }
}
