/*
 * Offers each linked series as a button beside an explanation, and opens the list of begun ones.
 * The buttons are built once, in the constructor, but get their words only from SetLanguage. A
 * chosen series is handed to GameController before the difficulty panel opens.
 */
namespace Screens.Frontend;

/// <summary>Begins one of the linked series, or leads to those already begun.</summary>
public sealed class LinkedMissionPanel : Panel
{
    private const float ListWidth = 500;

    private readonly ScrollView list;
    private readonly EnamelButton loadButton;

    public LinkedMissionPanel()
    {
        var page = Add(new Page(TranslateType.PanelLinkedMissions, SwitchTo<NewGamePanel>));
        // Leaves 532 free at the right: 500 for the list and 32 between the two.
        page.Body.Add(new Sheet(), Place.Inset(0, 0, ListWidth + 32, 0)).Content
            .Add(new Caption(TranslateType.LinkedMissionsInfo, Styles.Typed, "InfoText"));

        var content = Stack.Column(16, "Content");
        content.Padding = new Vector2(6);
        // The content's padding of 6 on either side and the gutter are added to the width and
        // taken off the right margin, so they do not narrow the items.
        list = page.Body.Add(new ScrollView(content), Place.Right(-6 - ScrollView.Gutter, ListWidth + 12 + ScrollView.Gutter, -6));
        foreach (var series in Missions.Instance.MenuLinked)
            content.Add(new MissionLinkedItem(series), MissionLinkedItem.Height).Clicked += () => PlayClicked(series);

        loadButton = page.AddAction(new EnamelButton("LoadButton", TranslateType.LoadLinkedMission, LoadButtonClicked), 300);
    }

    protected override void SetLanguage()
    {
        // The items' texts are put together from several translations, so no caption key can bring
        // them into a new language.
        foreach (var item in Descendants<MissionLinkedItem>())
            item.SetLanguage();
    }

    protected override void OnShow()
    {
        loadButton.Interactable = GameController.LinkedMissions.Count > 0;
        list.ScrollToTop();
    }

    private void PlayClicked(MissionsGroupData series)
    {
        GameController.NewLinkedMission(series);
        Leave<MissionDifficultyPanel>().Show(back: this);
    }

    private void LoadButtonClicked() =>
        Leave<LoadGroupPanel>().Show(GameController.LinkedMissions, TranslateType.PanelLoadLinkedMission, back: this);
}
