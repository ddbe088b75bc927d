using Screens.Frontend;

namespace Screens.Editor;

/// <summary>The editor's home: the missions of the users' file, and the way to a new one.</summary>
public sealed class MapsPanel : Panel
{
    private const float HeadHeight = 36;

    private readonly VirtualList<MapMissionItem> list;
    private readonly Label emptyText;
    private IReadOnlyList<UserMissionEntry> entries = [];

    public MapsPanel()
    {
        var page = Add(new Page(TranslateType.MapEditor, SwitchTo<MainMenuPanel>));
        page.Body.Add(MapMissionItem.CreateHead(), new Place(Extent.Stretch(12, 2 + ScrollView.Gutter), Extent.Start(0, HeadHeight)));
        var well = page.Body.Add(new Widget("Missions") { Background = Surfaces.Well }, Place.Inset(0, HeadHeight + 4, 0, 0));
        list = new VirtualList<MapMissionItem>(MapMissionItem.Height, () => new MapMissionItem(), (row, index) => row.Set(entries[index]));
        well.Add(list, Place.Inset(12, 8, 2, 8));
        emptyText = well.Add(new Label(Styles.Body.Centered with { Color = Palette.Muted }, name: "EmptyText"), Place.Inset(200, 40));
        emptyText.Text = "No missions yet.\nWrite one, and it will be waiting among the single missions.";
        page.AddAction(new EnamelButton("NewMissionButton", Icons.Named("Plus"), SwitchTo<NewMissionPanel>) { Text = "New mission", Primary = true });
    }

    protected override void OnShow()
    {
        var file = SaveSystem.Load();
        entries = file.Entries;
        list.Refresh(entries.Count);
        emptyText.Active = entries.Count == 0;
        UserMissions.Tell(file.FileWarning);
    }
}
