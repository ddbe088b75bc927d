/*
 * Starts a new campaign or opens the list of begun ones. Both ways on leave this panel and hand it
 * over as the place Back returns to.
 */
namespace Screens.Frontend;

/// <summary>Begins the campaign, or leads to those already begun.</summary>
public sealed class CampaignPanel : Panel
{
    private readonly Sheet sheet;
    private readonly EnamelButton loadButton;

    public CampaignPanel()
    {
        var page = Add(new Page(TranslateType.PanelCampaign, SwitchTo<NewGamePanel>));
        sheet = page.AddBesidePhotograph(new Sheet(), "LoadingPort");
        sheet.Content.Add(new Caption(TranslateType.CampaignInfo, Styles.Typed, "InfoText"));
        loadButton = page.AddAction(new EnamelButton("LoadButton", TranslateType.LoadCampaign, LoadButtonClicked), 280);
        page.AddAction(new EnamelButton("NewButton", TranslateType.NewCampaign, NewButtonClicked) { Primary = true }, 280);
    }

    protected override void OnShow()
    {
        // Counted at each showing, as a campaign may have been begun since the panel was built;
        // with none, the button cannot be pressed.
        loadButton.Interactable = GameController.Campaigns.Count > 0;
        sheet.Scroll.ScrollToTop();
    }

    private void NewButtonClicked()
    {
        // Only the first campaign on the menu is played. With an empty list, or a first campaign
        // without missions, the click does nothing and the panel stays.
        if (Missions.Instance.MenuCampaign is not [{ Missions.Length: > 0 } campaign, ..])
            return;
        // Comes before the next panel is shown, because MissionDifficultyPanel.Show reads the
        // game's state from GameController.
        GameController.NewCampaign(campaign);
        Leave<MissionDifficultyPanel>().Show(back: this);
    }

    private void LoadButtonClicked() =>
        Leave<LoadGroupPanel>().Show(GameController.Campaigns, TranslateType.PanelLoadCampaign, back: this);
}
