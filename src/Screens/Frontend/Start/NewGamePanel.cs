/*
 * Leads to single missions, linked missions or campaigns, and back to the panel for playing a
 * game.
 */
namespace Screens.Frontend;

/// <summary>Which kind of game to begin.</summary>
public sealed class NewGamePanel : ChoicePanel
{
    public NewGamePanel() : base(TranslateType.PanelNewGame)
    {
        AddKinds(SwitchTo<SingleMissionPanel>, SwitchTo<LinkedMissionPanel>, SwitchTo<CampaignPanel>);
        AddBack(SwitchTo<PlayGamePanel>);
    }
}
