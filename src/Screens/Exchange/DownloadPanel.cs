/*
 * Lists the missions on the exchange and saves a chosen one to the user's file. OnShow requests
 * the list and FillMissionList keeps it in remoteMissions; sorting and filtering only replace
 * listed, the array from which the rows are drawn. A row's button calls GetMissionData, which
 * needs a login, and KeepMission checks and saves what arrives before leaving for MapsPanel. While
 * a download runs, the downloading flag disables the rows' buttons. OnHide stops both kinds of
 * request.
 */
using Platform.Net;
using Screens.Editor;

namespace Screens.Exchange;

/// <summary>The missions on the exchange, to be sorted, filtered and taken into the user's own file.</summary>
public sealed class DownloadPanel : Panel
{
    private const float HeadHeight = 50;
    private const int LongestNote = 200;

    private readonly VirtualList<RemoteMissionItem> list;
    private readonly Caption waitingText;
    private readonly Caption downloadingText;
    private readonly Label noteText;
    /// <summary>
    /// Codes of the missions in the user's file as of the last list reply. The rows use it to mark
    /// owned missions, and KeepMission to refuse a code already held.
    /// </summary>
    private HashSet<string> localMissionIds = [];
    /// <summary>
    /// The whole offer in the exchange's order, which each filtering starts from.
    /// </summary>
    private RemoteMissionInfo[] remoteMissions = [];
    /// <summary>
    /// What the list shows now; row indexes refer to this array, so it changes only together with a
    /// refresh of the list.
    /// </summary>
    private RemoteMissionInfo[] listed = [];
    private bool downloading;

    public DownloadPanel()
    {
        var page = Add(new Page(TranslateType.DownloadMission, BackButtonClicked));
        page.AddAction(new Picture(Icons.Named("Zoom"), "FilterIcon") { Tint = Palette.BrassLight }, 36);
        page.AddAction(new TextField("FilterText") { MaxLength = 80 }, 420).Changed += FilterMissions;

        var head = page.Body.Add(new Widget("Head"), new Place(Extent.Stretch(-4, ScrollView.Gutter), Extent.Start(0, HeadHeight)));
        head.Add(SortButton("NameSort", TranslateType.Mission, info => info.name), new Place(RemoteMissionItem.NameColumn, Extent.Full));
        head.Add(SortButton("AuthorSort", TranslateType.Author, info => info.author),
            new Place(RemoteMissionItem.AuthorColumn, Extent.Full));

        var well = page.Body.Add(new Widget("Well") { Background = Surfaces.Well }, Place.Inset(0, HeadHeight + 12, 0, 0));
        // The second callback fills a row from the current fields each time it runs, so a change
        // of listed, localMissionIds or downloading shows only after list.Refresh.
        list = well.Add(new VirtualList<RemoteMissionItem>(RemoteMissionItem.Height, () => new RemoteMissionItem(GetMissionData),
            (row, index) => row.Set(listed[index], localMissionIds.Contains(listed[index].code), downloading)), Place.Inset(12, 8, 2, 8));
        waitingText = well.Add(new Caption(TranslateType.Loading, Styles.Body.Centered));
        // Beside Back, where the rows that cannot be pressed now stay in sight.
        downloadingText = page.Add(new Caption(TranslateType.ExchangeWaiting, Styles.Body with { Color = Palette.Muted }),
            Place.BottomLeft(300, 24, 400, 60));
        downloadingText.Active = false;
        // In the same place: what the exchange says of its list gives way while a mission is under way.
        noteText = page.Add(new Label(Styles.Body with { Size = 22, Color = Palette.Muted, VerticalAlign = Align.Center },
            name: "ListNoteText"), Place.BottomLeft(300, 20, 420, 68));
        noteText.Active = false;
    }

    protected override void OnShow()
    {
        // Empties both arrays, so that no mission from the last visit can be pressed while the new
        // list is on its way.
        ShowList(remoteMissions = []);
        (noteText.Text, noteText.Active) = ("", false);
        waitingText.Active = true;
        GetMissionList();
    }

    protected override void OnHide()
    {
        // A stopped download never reaches KeepMission, which would have cleared the flag, so it
        // is cleared here; otherwise the buttons would still be disabled at the next visit.
        StopRoutines();
        (downloading, downloadingText.Active) = (false, false);
    }

    private void BackButtonClicked() => SwitchTo<MapsPanel>();

    private EnamelButton SortButton(string name, TranslateType caption, Func<RemoteMissionInfo, string> key)
    {
        // Captured by the click handler, so each button keeps its own direction: the first click
        // sorts ascending, the next descending.
        bool ascending = false;
        var button = new EnamelButton(name, caption);
        var arrow = button.Add(new Picture(Icons.Named("Down"), "Arrow") { Tint = Palette.BrassLight }, Place.MiddleRight(16, 20, 20));
        button.Clicked += () =>
        {
            ascending = !ascending;
            arrow.Rotation = ascending ? 180 : 0;
            // Sorts what is listed, not the whole offer, so a filter stays in force.
            ShowList(ascending
                ? listed.OrderBy(key, StringComparer.CurrentCulture)
                : listed.OrderByDescending(key, StringComparer.CurrentCulture));
        };
        return button;
    }

    private void FilterMissions(string text)
    {
        Log.Write("filter by: " + text);
        // Matches the start of the name, with case, by the current culture: "Con" finds "Convoy"
        // but "con" does not. An empty text lists everything again, in the exchange's order.
        ShowList(remoteMissions.Where(info => info.name.StartsWith(text, StringComparison.CurrentCulture)));
    }

    private void ShowList(IEnumerable<RemoteMissionInfo> missions)
    {
        // Copied into an array at once, since the queries passed in are lazy and the rows need a
        // fixed length and index.
        listed = [.. missions];
        list.Refresh(listed.Length);
        list.ScrollToTop();
    }

    private void RefreshMissionIds() => localMissionIds = SaveSystem.Load().Codes();

    private void GetMissionList() => StartRoutine(Web.Await(Http.Get(Web.BackendURL + "GetMissions.php"), FillMissionList));

    private void FillMissionList(HttpReply reply)
    {
        waitingText.Active = false;
        if (Web.Read<RemoteMissionList>(reply) is not { } offer)
        {
            UserMissions.Tell(Web.FailureOf(reply));
            return;
        }
        // Must come before ShowList, whose rows look up their codes in this set.
        RefreshMissionIds();
        // Each control character becomes a space, so line breaks in the exchange's words cannot
        // spread the note over several lines.
        noteText.Text = Excerpt.Of(string.Concat(offer.error.Trim().Select(sign => char.IsControl(sign) ? ' ' : sign)), LongestNote);
        noteText.Active = noteText.Text.Length > 0;
        ShowList(remoteMissions = offer.missions);
    }

    private void GetMissionData(string id)
    {
        if (!Web.isLogged)
        {
            CanvasUI.GetPanel<LoginPanel>().Show();
            return;
        }
        StartRoutine(Web.Await(Http.Get($"{Web.BackendURL}GetMissionData.php?id={Uri.EscapeDataString(id)}"), KeepMission));
        // Web.Await yields at least one frame before it hands on a reply, so KeepMission cannot
        // clear the flag before it is set here.
        ShowDownloading(true);
    }

    /// <summary>While one mission comes, no other can be asked for: the first to arrive would leave the screen.</summary>
    private void ShowDownloading(bool waiting)
    {
        (downloading, downloadingText.Active, noteText.Active) = (waiting, waiting, !waiting && noteText.Text.Length > 0);
        // The length is the same; the refresh is for the rows to take up the new downloading flag.
        list.Refresh(listed.Length);
    }

    private void KeepMission(HttpReply reply)
    {
        // Done first, so that the rows can be pressed again whichever way the method ends.
        ShowDownloading(false);
        // The reply is a JSON string whose content is the mission's own JSON, so it is decoded
        // twice: here to text, then by UserMissionEntry.Read.
        if (Web.Read<string>(reply) is not { } json)
        {
            // The exchange has ended the session, and what is shown here is for those logged in.
            if (!Web.isLogged)
                SwitchTo<MapsPanel>();
            UserMissions.Tell(Web.FailureOf(reply));
            return;
        }
        var entry = UserMissionEntry.Read(json);
        if (entry.Mission == null)
            UserMissions.Tell(entry.Refusal);
        // It was offered under another code than it has, and would share the saved game of a mission of the user's.
        else if (localMissionIds.Contains(entry.Code))
            UserMissions.Tell(Localization.GetTranslate(TranslateType.MissionCodeHeld));
        else if (UserMissions.Save(entry.Mission))
            SwitchTo<MapsPanel>();
    }
}
