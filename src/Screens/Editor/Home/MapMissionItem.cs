/*
 * Shows one entry of the users' missions, with buttons to upload, edit and delete it. The
 * constructor only lays out the widgets; Set gives the row its entry and must come before any
 * click, since the handlers use that entry. Set can be called again to show another entry or fresh
 * upload progress, as everything that depends on the entry is written anew. The work itself is
 * handed on: to the shared Uploads, the mission form and the delete dialog.
 */
using Screens.Exchange;

namespace Screens.Editor;

/// <summary>A row of the editor's home. A mission that cannot be played says why, and can still be deleted.</summary>
public sealed class MapMissionItem : Widget
{
    public const float Height = 62;

    /// <summary>
    /// Stands in the author's column when the mission names no author and nobody is logged in.
    /// </summary>
    private const string LocalAuthor = "local mission";

    private static readonly Extent TitleColumn = Extent.Stretch(12, 660);
    /// <summary>
    /// The head and the rows share these columns, so captions stay above their cells. The four are
    /// measured from the right edge and leave gaps: Delete takes 8 to 118, Edit 130 to 240, Upload
    /// 252 to 402 and Author 420 to 644. Widening one means moving those to its left, and the
    /// title's end at 660.
    /// </summary>
    private static readonly Extent AuthorColumn = Extent.End(420, 224);
    private static readonly Extent UploadColumn = Extent.End(252, 150);
    private static readonly Extent EditColumn = Extent.End(130, 110);
    private static readonly Extent DeleteColumn = Extent.End(8, 110);
    private static readonly Extent Buttons = Extent.Middle(48);

    private readonly Label missionTitle;
    private readonly Label missionAuthor;
    private readonly EnamelButton uploadButton;
    private readonly Uploads uploads;
    private UserMissionEntry? entry;

    public MapMissionItem(Uploads uploads)
    {
        this.uploads = uploads;
        var style = Styles.Body with { Wraps = false, MinSize = 20 };
        missionTitle = Add(new Label(style, name: "MissionTitle"), new Place(TitleColumn, Extent.Full));
        missionAuthor = Add(new Label(style, name: "MissionAuthor"), new Place(AuthorColumn, Extent.Full));
        uploadButton = new EnamelButton("UploadButton", clicked: UploadClicked) { IdleCoat = Enamel.Green, IdleColor = Palette.Good };
        Add(uploadButton, new Place(UploadColumn, Buttons));
        Add(new EnamelButton("EditButton", Icons.Named("Pencil"), EditClicked), new Place(EditColumn, Buttons));
        Add(new EnamelButton("DeleteButton", Icons.Named("Trash"), DeleteClicked), new Place(DeleteColumn, Buttons));
        Add(new Box(Palette.Shine(0.09f), "Rule"), Place.Bottom(0, 1));
    }

    /// <summary>The captions of the columns.</summary>
    public static Widget CreateHead()
    {
        var head = new Widget("Head");
        head.Add(new Caption(TranslateType.Mission, Styles.Heading), new Place(TitleColumn, Extent.Full));
        head.Add(new Caption(TranslateType.Author, Styles.Heading), new Place(AuthorColumn, Extent.Full));
        head.Add(new Caption(TranslateType.Upload, Styles.Heading.Centered), new Place(UploadColumn, Extent.Full));
        head.Add(new Caption(TranslateType.Edit, Styles.Heading.Centered), new Place(EditColumn, Extent.Full));
        head.Add(new Caption(TranslateType.Delete, Styles.Heading.Centered), new Place(DeleteColumn, Extent.Full));
        return head;
    }

    public void Set(UserMissionEntry shown)
    {
        // Kept for the click handlers, which act on whatever the row shows at that moment.
        entry = shown;
        missionTitle.Text = shown.Label;
        (missionAuthor.Text, missionAuthor.Color) = shown.Mission switch
        {
            null => (Localization.GetTranslate(shown.IsRepeated ? TranslateType.MissionCodeRepeated : TranslateType.MissionRefused),
                Palette.Alarm),
            { Author: "" } => (Web.isLogged ? Web.userLogin : LocalAuthor, Palette.Muted),
            { Author: var author } => (author, Palette.Text),
        };
        // The row does not watch the upload itself; it shows the progress as it stands at this
        // call.
        string? progress = uploads.ProgressOf(shown.Code);
        // Depends on the author's text set above. A mission without an author shows the user's own
        // login there and so can be uploaded, while another author's cannot. A refused entry has
        // no mission and gets no button.
        uploadButton.Active = Web.isLogged && shown.Mission != null && missionAuthor.Text == Web.userLogin;
        // While an upload has progress to show, the button displays it and takes no clicks, so the
        // same upload is not started twice from here.
        uploadButton.Interactable = progress == null;
        uploadButton.Text = progress ?? Localization.GetTranslate(TranslateType.Upload);
    }

    /// <summary>A mission refused for its title alone opens too, so that the title can be put right.</summary>
    private void EditClicked()
    {
        if (entry!.CanBeEdited)
        {
            // The list is hidden by hand because the form has to be opened through the Show that
            // takes the entry.
            CanvasUI.GetPanel<MapsPanel>().Hide();
            CanvasUI.GetPanel<NewMissionPanel>().Show(entry);
        }
        else
        {
            // A mission that the form cannot open gets its reason told instead, and the list
            // stays.
            UserMissions.Tell(entry.Refusal);
        }
    }

    private void UploadClicked() => uploads.UploadMission(entry!.Code);

    /// <summary>
    /// Nothing is deleted yet: the dialog asks first, and deletes the entry when the user confirms.
    /// </summary>
    private void DeleteClicked() => CanvasUI.GetPanel<DeleteMissionPopupPanel>().Show(entry!);
}
