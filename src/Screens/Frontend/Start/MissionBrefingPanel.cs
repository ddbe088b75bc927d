/*
 * Shows the briefing of GameController's current mission and starts the main game from there. The
 * paper is set at each showing, since another mission may have been chosen meanwhile.
 */
namespace Screens.Frontend;

/// <summary>The last screen before the sea.</summary>
public sealed class MissionBrefingPanel : Panel
{
    private readonly BriefingPaper paper;

    public MissionBrefingPanel()
    {
        var page = Add(new Page(TranslateType.PanelMissionBriefing, SwitchTo<MissionDifficultyPanel>));
        paper = page.Body.Add(new BriefingPaper());
        page.AddAction(new EnamelButton("PlayButton", TranslateType.Play, GameController.LoadMain) { Primary = true }, 280);
    }

    protected override void OnShow() => paper.Set(GameController.MissionData);
}
