/*
 * Shows one slip of text over a picture and leads on to the mission's summary.
 */
namespace Screens.UI;

/// <summary>Tells that the mission's task is done, or that its time is over.</summary>
public sealed class MissionCompletePanel : Panel
{
    private readonly Caption infoText;

    public MissionCompletePanel()
    {
        var notice = Add(new Notice(Backdrops.MissionComplete));
        infoText = notice.AddSlip();
        notice.AddButton(new EnamelButton("OkButton", TranslateType.Summary, SwitchTo<MissionSummaryPanel>) { Primary = true });
    }

    /// <summary>
    /// Chosen anew at each showing. Completion is tested first, so StartFromBase only decides
    /// between the two texts for a mission that ran out of time.
    /// </summary>
    protected override void OnShow()
    {
        var mission = Sea.Boat.Mission;
        infoText.Key = mission.IsCompleted() ? TranslateType.MissionComplete
            : mission.Data.StartFromBase ? TranslateType.GameOverMissionTimeBase
            : TranslateType.GameOverMissionTime;
    }
}
