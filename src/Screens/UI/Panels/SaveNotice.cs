using Platform.Files;

namespace Screens.UI;

/// <summary>
/// A slip over the foot of any screen that tells the players, in their language, why the game cannot save, and then that
/// it saves again. The first stays until it is put away; the second goes by itself.
/// </summary>
public sealed class SaveNotice : Widget, IStepped
{
    private const float SavedSeconds = 8;

    // What was put away, or went, stays away in the next scene too.
    private static StorageNews? done;

    private readonly Slip slip;
    private readonly Label heading, text;
    private StorageNews? shown;
    private float left;

    /// <summary>In the menus, clear of their column of buttons on the left.</summary>
    public static readonly Place InMenus = Place.BottomRight(24, 22, 780, Height);

    /// <summary>At sea, between the buttons in the corners of the outside view, over the lens.</summary>
    public static readonly Place AtSea = Place.BottomCenter(22, 720, Height);

    private const float Height = 136;

    public SaveNotice(Place place) : base(nameof(SaveNotice))
    {
        slip = Add(new Slip { CatchesPointer = true }, place);
        heading = slip.Add(new Label(Styles.Letterhead with { Size = 22 }, name: "Heading"), Place.Inset(48, 12, 164, 94));
        text = slip.Add(new Label(Styles.Message with { Size = 23, MinSize = 16, VerticalAlign = Align.Start }, name: "Text"),
            Place.Inset(48, 46, 164, 10));
        slip.Add(new EnamelButton("OkButton", TranslateType.Ok, PutAway), Place.MiddleRight(20, 124, 56));
        slip.Active = false;
    }

    public bool IsShown => slip.ActiveInHierarchy;

    public string Text => text.Text;

    public void Step()
    {
        if (Storage.News is { } news && news != shown && news != done)
            Show(news);
        else if (IsShown && shown?.Trouble == null && (left -= Time.DeltaTime) <= 0)
            PutAway();
    }

    /// <summary>Leaves to the caller the news that came since the given one, as a screen that tells it in its own way.</summary>
    public static void ToldSince(StorageNews? before)
    {
        if (Storage.News != before)
            done = Storage.News;
    }

    /// <summary>The words for a cause, with its place.</summary>
    public static string Describe(DiskTrouble trouble) => trouble.Kind switch
    {
        DiskTroubleKind.NoSpace => Localization.Format(TranslateType.SaveNoSpace, trouble.Place),
        DiskTroubleKind.ReadOnly => Localization.Format(TranslateType.SaveReadOnly, trouble.Place),
        DiskTroubleKind.NoPermission => Localization.Format(TranslateType.SaveNoPermission, trouble.Place),
        DiskTroubleKind.FolderInTheWay => Localization.Format(TranslateType.SaveFolderInTheWay, trouble.Place),
        _ => Localization.Format(TranslateType.SaveFailed, trouble.Place, trouble.Detail),
    };

    private void Show(StorageNews news)
    {
        (shown, left) = (news, SavedSeconds);
        bool failed = news.Trouble != null;
        heading.Text = Localization.GetTranslate(failed ? TranslateType.NotSaved : TranslateType.Saved);
        heading.Color = failed ? Palette.RedInk : Palette.Ink;
        text.Text = news.Trouble is { } trouble ? Describe(trouble) : Localization.GetTranslate(TranslateType.SavedAgain);
        Log.Write(TranslatedScreen.Showing + Name);
        slip.Active = true;
        Redraw.Request();
    }

    private void PutAway()
    {
        done = shown;
        slip.Active = false;
        Redraw.Request();
    }
}
