/*
 * Builds one page around a briefing paper, and refills the paper from GameController.MissionData
 * in OnShow, so that it follows the mission of the moment; OK switches back to OptionsPanel.
 */
using Screens.Frontend;

namespace Screens.UI;

/// <summary>The running mission's orders, to be read again.</summary>
public sealed class BriefingPanel : Panel
{
    private readonly BriefingPaper paper;

    public BriefingPanel()
    {
        var page = Add(new Page(TranslateType.PanelMissionBriefing));
        paper = page.Body.Add(new BriefingPaper());
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, SwitchTo<OptionsPanel>) { Primary = true });
    }

    protected override void OnShow() => paper.Set(GameController.MissionData);
}
