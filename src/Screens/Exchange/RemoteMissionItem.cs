/*
 * Shows a mission's name and author, with a download button or, if the user has it already, a mark
 * in its place. Set can be called again for another mission, so it assigns everything that differs
 * between missions.
 */
namespace Screens.Exchange;

/// <summary>A row of the exchange's list.</summary>
public sealed class RemoteMissionItem : ListRow
{
    public new const float Height = 64;

    /// <summary>
    /// DownloadPanel places its sort buttons by these same extents, which keeps the headings over
    /// their cells.
    /// </summary>
    public static readonly Extent NameColumn = Extent.Share(0, 0.58f, 16, 12);
    public static readonly Extent AuthorColumn = Extent.Share(0.58f, 1, 16, 130);

    private const int LongestShown = 80;

    private readonly Label missionName;
    private readonly Label authorName;
    private readonly EnamelButton downloadButton;
    private readonly Picture ownedMark;
    private string id = "";

    public RemoteMissionItem(Action<string> download)
    {
        missionName = AddCell("missionName", NameColumn);
        authorName = AddCell("authorName", AuthorColumn);
        // Reads the id field when pressed, so it asks for the mission last given to Set.
        downloadButton =
            Add(new EnamelButton("downloadButton", Icons.Named("Download"), () => download(id)), Place.MiddleRight(12, 100, 50));
        // Centred where the button is: 47 + 30 / 2 and 12 + 100 / 2 are both 62.
        ownedMark = Add(new Picture(Icons.Check, "OwnedMark") { Tint = Palette.Good }, Place.MiddleRight(47, 30, 30));
    }

    /// <param name="info">The mission on offer.</param>
    /// <param name="owned">It is in the user's own file already.</param>
    /// <param name="waiting">A download is under way.</param>
    public void Set(RemoteMissionInfo info, bool owned, bool waiting)
    {
        missionName.Text = Excerpt.Of(info.name, LongestShown);
        authorName.Text = Excerpt.Of(info.author, LongestShown);
        (id, downloadButton.Active, downloadButton.Interactable, ownedMark.Active) = (info.id, !owned, !waiting, owned);
    }
}
