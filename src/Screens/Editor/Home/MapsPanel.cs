/*
 * Binds the rows of a virtual list by index to the entries field, and builds the widgets around it
 * once, in the constructor. OnShow sets the login state, empties the list and hands Fill to the
 * ReadingSign, which runs it at once or after the mission file has been read. Fill then takes the
 * entries from SaveSystem, refreshes the rows and gives the buttons back. The Uploads object is
 * shared with the rows and is given RefreshRows and Show as its callbacks.
 */
using Screens.Exchange;
using Screens.Frontend;

namespace Screens.Editor;

/// <summary>The editor's home: the missions of the users' file, the way to a new one, and the way to the exchange.</summary>
public sealed class MapsPanel : Panel
{
    private const float HeadHeight = 36;

    private readonly VirtualList<MapMissionItem> list;
    private readonly Label emptyText;
    private readonly Label connectedText;
    private readonly EnamelButton logInButton;
    private readonly EnamelButton downloadButton;
    private readonly EnamelButton newMissionButton;
    private readonly Uploads uploads;
    private readonly ReadingSign reading = new();
    /// <summary>
    /// The row binder reads entries[index], so an assignment here must be followed by RefreshRows,
    /// or the list would go on with the old count.
    /// </summary>
    private IReadOnlyList<UserMissionEntry> entries = [];

    public MapsPanel()
    {
        var page = Add(new Page(TranslateType.MapEditor, BackButtonClicked));
        page.Body.Add(MapMissionItem.CreateHead(), new Place(Extent.Stretch(12, 2 + ScrollView.Gutter), Extent.Start(0, HeadHeight)));
        var well = page.Body.Add(new Widget("Missions") { Background = Surfaces.Well }, Place.Inset(0, HeadHeight + 4, 0, 0));
        // RefreshRows uses list, which is assigned by the next statement, so this callback must
        // not run before the constructor has got that far.
        uploads = Add(new Uploads(RefreshRows, Show));
        list = new VirtualList<MapMissionItem>(MapMissionItem.Height, () => new MapMissionItem(uploads),
            (row, index) => row.Set(entries[index]));
        well.Add(list, Place.Inset(12, 8, 2, 8));
        var hint = Styles.Body.Centered with { Color = Palette.Muted, VerticalAlign = Align.Start };
        emptyText = well.Add(new Caption(TranslateType.EditorNoMissions, hint, "EmptyText"), Place.Inset(200, 260, 200, 40));
        emptyText.Add(new EmptySign("Pencil"), Place.TopCenter(-170, 150, 150));
        well.Add(reading, Place.Center(ReadingSign.Width, ReadingSign.Height));
        var status = Styles.Body with { Size = 24, Align = Align.End, Wraps = false };
        page.Add(new Caption(TranslateType.Status, Styles.Note with { Align = Align.End }), Place.TopRight(56, 20, 480, 24));
        connectedText = page.Add(new Label(status, name: "ConnectedText"), Place.TopRight(56, 42, 480, 32));
        downloadButton = page.AddAction(
            new EnamelButton("DownloadButton", TranslateType.DownloadMission, Icons.Named("Download"), DownloadButtonClicked), 340);
        logInButton = page.AddAction(new EnamelButton("LogInButton", TranslateType.Login, LoginButtonClicked));
        newMissionButton = page.AddAction(
            new EnamelButton("NewMissionButton", TranslateType.NewMission, Icons.Named("Plus"), NewMissionButtonClicked) { Primary = true });
    }

    protected override void OnShow()
    {
        (connectedText.Text, connectedText.Color) = Web.isLogged
            ? ($"{Localization.GetTranslate(TranslateType.ConnectedAs)} {Web.userLogin}", Palette.Good)
            : (Localization.GetTranslate(TranslateType.NotConnected), Palette.Text);
        logInButton.Caption.Key = Web.isLogged ? TranslateType.Logout : TranslateType.Login;
        downloadButton.Active = Web.isLogged;
        uploads.Clear();
        (entries, emptyText.Active) = ([], false);
        // With entries just emptied this gives the list a count of 0, so that rows of an earlier
        // visit do not stand behind the reading sign.
        RefreshRows();
        // Both would wait for the file, without a sign.
        newMissionButton.Interactable = downloadButton.Interactable = false;
        // Must come last: if the file is ready, Fill runs inside this call, and disabling the
        // buttons afterwards would leave them disabled.
        reading.Await(Fill);
    }

    private void Fill()
    {
        newMissionButton.Interactable = downloadButton.Interactable = true;
        var file = SaveSystem.Load();
        entries = file.Entries;
        RefreshRows();
        // Decided here and not in OnShow, because until the file is read a count of 0 does not yet
        // mean that there are no missions.
        emptyText.Active = entries.Count == 0;
        UserMissions.Tell(file.FileWarning);
    }

    protected override void OnHide() => uploads.Clear();

    private void RefreshRows() => list.Refresh(entries.Count);

    private void BackButtonClicked() => SwitchTo<MainMenuPanel>();

    private void NewMissionButtonClicked() => SwitchTo<NewMissionPanel>();

    private void DownloadButtonClicked() => SwitchTo<DownloadPanel>();

    private void LoginButtonClicked()
    {
        if (!Web.isLogged)
        {
            CanvasUI.GetPanel<LoginPanel>().Show();
            return;
        }
        Web.LogOut();
        // The status text, this button's caption and the download button are set in OnShow, so the
        // panel is shown again to bring them up to date.
        Show();
    }
}
