/*
 * Fills a column with the mission's report, chooses which ways out to offer, plays a sound for the
 * rating and passes the result to GameController.MissionEnd, all in OnShow. The buttons depend on
 * the rating and on the place in the series, and NextButtonClicked tests that place again to pick
 * the panel that follows.
 */
namespace Screens.UI;

/// <summary>The report that every mission ends in. Showing it is what records the result.</summary>
public sealed class MissionSummaryPanel : Panel
{
    private readonly Stack report;
    private readonly Caption saveText;
    private readonly EnamelButton mainMenuButton, nextMissionButton, nextButton;

    public MissionSummaryPanel()
    {
        var notice = Add(new Notice(Backdrops.Summary));
        report = notice.AddSheet().Content.Add(Stack.Column(name: "Report"));
        saveText =
            notice.AddButton(new Caption(TranslateType.MissionSaved, Styles.Caption with { Color = Palette.Good }, "SaveText"));
        saveText.Background = Surfaces.Well;
        mainMenuButton = notice.AddButton(MissionExits.MainMenuButton());
        nextMissionButton = notice.AddButton(MissionExits.NextMissionButton());
        nextButton = notice.AddButton(new EnamelButton("NextButton", TranslateType.Next, NextButtonClicked) { Primary = true });
    }

    /// <summary>
    /// The index counts from zero: 4 in a series of 5 gives 5 &gt;= 5, the last. Without a series
    /// the count is null and the comparison false.
    /// </summary>
    private static bool IsLastMission => GameController.MissionIndex + 1 >= GameController.MissionsGroup?.Missions.Count;

    protected override void OnShow()
    {
        var (boat, mission, sounds) = (Sea.Boat, Sea.Boat.Mission, Parameters.Sounds);
        foreach (var line in MissionReport.Lines(Sea.World))
            report.Add(line);

        bool failed = mission.SummaryRating == "F";
        bool goesOn = !failed && GameController.MissionsGroup != null;
        // Next leads to another panel, so it takes the place of both direct exits; otherwise the
        // next mission is offered beside the main menu. After an F, or outside a series, only the
        // main menu remains, and becomes primary.
        nextButton.Active = goesOn && (mission.Data.CompletedInfo || IsLastMission);
        nextMissionButton.Active = goesOn && !nextButton.Active;
        mainMenuButton.Active = !nextButton.Active;
        mainMenuButton.Primary = !nextMissionButton.Active;

        boat.PlaySound(failed ? sounds.missionFailed
            : mission.SummaryRating == "S" ? sounds.missionCompleteS
            : sounds.missionCompleteAE);
        // Called whatever the rating or series; only the caption that confirms saving depends on
        // goesOn.
        bool recorded = GameController.MissionEnd(mission.SummaryPoints, mission.SummaryGRT, mission.SummaryRating, boat);
        saveText.Active = goesOn && recorded;
    }

    private void NextButtonClicked()
    {
        if (IsLastMission)
            SwitchTo<MissionsSummaryPanel>();
        else
            Leave<MissionCompleteInfoPanel>().Show(isNextMission: true);
    }
}
