/*
 * Tells the players of a completed mission in port and offers the main menu, with the way to the
 * next mission shown only when the caller asks for it.
 */
namespace Screens.UI;

/// <summary>The stay in port between two missions of a series.</summary>
public sealed class MissionCompleteInfoPanel : Panel
{
    private readonly EnamelButton nextMissionButton;

    public MissionCompleteInfoPanel()
    {
        var notice = Add(new Notice(Backdrops.ReturnHome));
        notice.AddSlip(TranslateType.MissionCompleteInfo);
        notice.AddButton(MissionExits.MainMenuButton());
        nextMissionButton = notice.AddButton(MissionExits.NextMissionButton());
    }

    /// <summary>
    /// Sets the button before the parameterless Show puts the panel on screen.
    /// </summary>
    public void Show(bool isNextMission)
    {
        nextMissionButton.Active = isNextMission;
        Show();
    }
}
