namespace Screens.Frontend;

/// <summary>The series or campaigns that were begun, and for the chosen one how it has gone so far.</summary>
public sealed class LoadGroupPanel : Panel
{
    private const float SummaryHeight = 108;

    private readonly Page page;
    private readonly SaveTable table;
    private readonly Widget info;
    private readonly Photograph photograph;
    private readonly MissionTable missionTable;
    private readonly Label summaryText;
    private readonly EnamelButton loadButton;
    private IEnumerable<GameMissionsGroup> groups = [];
    private Panel? backPanel;
    private LoadMissionItem? selected;
    private bool reachedThroughLoad;

    public LoadGroupPanel()
    {
        page = Add(new Page(TranslateType.None, BackButtonClicked));
        table = page.Body.Add(new SaveTable(TranslateType.NoSavedSeries), new Place(Extent.Share(0, 0.46f), Extent.Full));
        table.AddHead(TranslateType.LoadDate, LoadMissionItem.DateColumn);
        table.AddHead(TranslateType.LoadMission, LoadMissionItem.MissionColumn);
        table.AddHead(TranslateType.LoadRenown, LoadMissionItem.PointsColumn);

        var right = page.Body.Add(new Widget("Details"), new Place(Extent.Share(0.46f, 1, startMargin: 28), Extent.Full));
        photograph = right.Add(new Photograph("LoadingOcean"), Place.Center(500, 360, shiftY: 20));
        info = right.Add(new Widget("Info"));
        missionTable = info.Add(new MissionTable(), Place.Inset(0, 0, 0, SummaryHeight + 14));
        var slip = info.Add(new Widget("Slip") { Background = Surfaces.Paper }, Place.Bottom(0, SummaryHeight));
        summaryText = slip.Add(new Label(Styles.Typed with { VerticalAlign = Align.Center }, name: "SummaryText"), Place.Inset(24, 8));
        loadButton = page.AddAction(new EnamelButton("LoadButton", TranslateType.Load, LoadButtonClicked) { Primary = true });
    }

    public void Show(IEnumerable<GameMissionsGroup> groups, TranslateType title, Panel back)
    {
        (this.groups, backPanel, page.Title.Key) = (groups, back, title);
        table.Empty = title == TranslateType.PanelLoadCampaign ? TranslateType.NoSavedCampaigns : TranslateType.NoSavedSeries;
        // The pages for a new series lead here too, and a patrol begun afresh would overwrite the one that was saved.
        (reachedThroughLoad, GameController.LoadFromSave) = (GameController.LoadFromSave, true);
        Fill();
        Show();
    }

    protected override void OnShow()
    {
        // Going back from the difficulty screen undoes a series that has never been to sea.
        if (selected is { MissionsGroup: var group } && !GameController.LinkedMissions.Concat(GameController.Campaigns).Contains(group))
            Fill();
    }

    private void Fill()
    {
        selected = null;
        var rows = groups.Select(group => new LoadMissionItem(group)).ToList();
        table.Fill(rows, LoadMissionClicked);
        (info.Active, photograph.Active, loadButton.Interactable) = (false, true, false);
        // Each series goes on with its next mission, and so from that mission's save.
        var damaged = new List<MissionData>();
        foreach (var row in rows)
        {
            if (row.MissionsGroup.GetDefinition(row.LastMission) is { } next && MissionSave.Find(next.Code, row.MissionsGroup).SetAside)
                damaged.Add(next);
        }
        DamagedSaves.Tell(damaged);
    }

    private void LoadMissionClicked(LoadMissionItem item)
    {
        selected = item;
        var group = item.MissionsGroup;
        (info.Active, photograph.Active) = (true, false);
        missionTable.Set(group, item.LastMission);
        summaryText.Text = Localization.Format(TranslateType.SummaryTotalPoints, group.GetPoints())
            + "\n" + Localization.Format(TranslateType.SummaryTotalGRT, group.GetGRT())
            + (item.IsDone ? "\n" + Localization.Format(TranslateType.SummaryTotalRating, group.GetRating()) : "");
        // A stored series may name a mission that the game no longer has, or none at all.
        loadButton.Interactable = group.GetDefinition(item.LastMission) != null && !group.Missions[^1].IsPassed;
    }

    private void LoadButtonClicked()
    {
        if (selected != null && GameController.PlayGroupMissions(selected.MissionsGroup, selected.LastMission))
            Leave<MissionDifficultyPanel>().Show(back: this);
    }

    private void BackButtonClicked()
    {
        GameController.LoadFromSave = reachedThroughLoad;
        Hide();
        backPanel?.Show();
    }
}
