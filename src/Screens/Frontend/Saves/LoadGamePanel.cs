/*
 * Leads to the saved single missions, or to the one LoadGroupPanel that series and campaigns
 * share.
 */
namespace Screens.Frontend;

/// <summary>Which kind of saved game to go on with.</summary>
public sealed class LoadGamePanel : ChoicePanel
{
    public LoadGamePanel() : base(TranslateType.PanelLoadGame)
    {
        // The groups are read from GameController at the click, not when this panel is built, so
        // the list is up to date.
        AddKinds(
            SwitchTo<LoadSinglePanel>,
            () => Leave<LoadGroupPanel>().Show(GameController.LinkedMissions, TranslateType.PanelLoadLinkedMission, back: this),
            () => Leave<LoadGroupPanel>().Show(GameController.Campaigns, TranslateType.PanelLoadCampaign, back: this));
        AddBack(SwitchTo<PlayGamePanel>);
    }
}
