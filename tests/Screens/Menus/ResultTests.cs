using GameData;
using Screens.UI;

namespace Tests.Screens;

public class ResultTests
{
    [Theory]
    [InlineData("M1", "SummaryPrimaryGRT")]
    [InlineData("M2", "SummaryPrimary SummaryGRT")]
    public void Only_a_hunt_reports_its_task_and_its_tonnage_in_one_line(string code, string lines)
    {
        using var game = Patrol.Start(mission: Missions.Get(code));
        game.ReturnToBase();

        string[] report = [.. game.Shown<ReportLine>().Select(line => line.Name)];
        Assert.Equal(lines.Split(' '), report.Skip(1).TakeWhile(name => name != "SummarySecondaryObjectivesCount"));
        Assert.Equal("SummaryRating", report[^1]);
    }

    [Theory]
    [InlineData(false, TranslateType.GameOverMissionTime)]
    [InlineData(true, TranslateType.GameOverMissionTimeBase)]
    public void A_mission_whose_time_is_over_says_so_before_the_report(bool fromBase, TranslateType notice)
    {
        using var sea = new OpenWater(write: mission => mission.StartFromBase = fromBase);
        sea.World.GameCompleted(showSummary: false);

        Assert.Equal(Localization.GetTranslate(notice), sea.TextOf("MissionCompletePanel/InfoText"));
        sea.Click("MissionCompletePanel/OkButton");
        Assert.True(sea.IsShown<MissionSummaryPanel>());
    }
}
