using Platform.Files;

namespace Screens.UI;

/// <summary>
/// A slip over any screen, where it hides none of the screen's controls, that tells the players in their language why the
/// game cannot save, and then that it saves again. The first stays until it is put away; the second goes by itself.
/// </summary>
public sealed class SaveNotice : Widget, IStepped
{
    private const float SavedSeconds = 8, Height = 136, LowHeight = 98, NarrowWidth = 358, NarrowHeight = 250;

    // Between the places probed for what the players can press: less than the smallest button.
    private const float Probe = 20;

    // How often the slip looks again at what lies below it: well within the moment, of 0.3 s, in which a new screen takes
    // no press.
    private const double LookAgain = 0.1;

    // What was put away, or went, stays away in the next scene too.
    private static StorageNews? done;

    private readonly Dictionary<Shape, Form> forms;
    private readonly Spot[] spots;
    private Form form;
    private StorageNews? shown;
    private float left;
    private double laid = double.NegativeInfinity;

    /// <summary>
    /// In the menus, clear of the main menu's column of buttons on the left, or else above a page's body, beside its title.
    /// </summary>
    public static readonly Spot[] InMenus =
        [new(Place.BottomRight(24, 22, 780, Height)), new(Place.TopRight(24, 4, 680, LowHeight), Shape.Low)];

    /// <summary>
    /// At sea, over the lens between the buttons in the corners of the outside view, inside the boat over the foot of the
    /// log, where there is nothing to press, and low in the menu.
    /// </summary>
    public static readonly Spot[] AtSea =
    [
        new(Place.BottomCenter(22, 720, Height)),
        new(Place.BottomLeft(GamePanel.Side + 2, 18, NarrowWidth, NarrowHeight), Shape.Narrow),
        // The menu's: between its last doors and its Quit and Resume.
        new(Place.BottomCenter(6, 680, LowHeight, shiftX: -15), Shape.Low),
    ];

    /// <summary>
    /// The slip lies in the first of its places that covers nothing the players can press, or else in the one that covers least.
    /// </summary>
    public SaveNotice(params Spot[] spots) : base(nameof(SaveNotice))
    {
        this.spots = spots;
        forms = new()
        {
            [Shape.Wide] = Paper(top: 12, right: 164, bottom: 10, Place.MiddleRight(20, 124, 56)),
            [Shape.Narrow] = Paper(top: 12, right: 18, bottom: 82, Place.BottomRight(18, 16, 124, 56)),
            [Shape.Low] = Paper(top: 6, right: 164, bottom: 4, Place.MiddleRight(20, 124, 56)),
        };
        form = forms[Shape.Wide];
    }

    public bool IsShown => form.Slip.ActiveInHierarchy;

    public string Text => form.Text.Text;

    public void Step()
    {
        if (Storage.News is { } news && news != shown && news != done)
            Show(news);
        else if (IsShown && shown?.Trouble == null && (left -= Time.DeltaTime) <= 0)
            PutAway();
        if (IsShown && Time.Stamp >= laid + LookAgain)
            LayClear();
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

    /// <param name="right">The margin of the text on the right, which the button may take.</param>
    /// <param name="bottom">The margin of the text below, which the button may take.</param>
    private Form Paper(float top, float right, float bottom, Place button)
    {
        var slip = Add(new Slip { CatchesPointer = true }, Place.Fill);
        var heading = slip.Add(new Label(Styles.Letterhead with { Size = 22 }, name: "Heading"), new Place(
            Extent.Stretch(48, right), Extent.Start(top, 30)));
        var text = slip.Add(new Label(Styles.Message with { Size = 23, MinSize = 16, VerticalAlign = Align.Start }, name: "Text"),
            Place.Inset(48, top + 34, right, bottom));
        slip.Add(new EnamelButton("OkButton", TranslateType.Ok, PutAway), button);
        slip.Active = false;
        return new Form(slip, heading, text);
    }

    private void Show(StorageNews news)
    {
        (shown, left) = (news, SavedSeconds);
        bool failed = news.Trouble != null;
        foreach (var (_, heading, text) in forms.Values)
        {
            heading.Text = Localization.GetTranslate(failed ? TranslateType.NotSaved : TranslateType.Saved);
            heading.Color = failed ? Palette.RedInk : Palette.Ink;
            text.Text = news.Trouble is { } trouble ? Describe(trouble) : Localization.GetTranslate(TranslateType.SavedAgain);
        }
        Log.Write(TranslatedScreen.Showing + Name);
        form.Slip.Active = true;
        LayClear();
        Redraw.Request();
    }

    /// <summary>Moves the slip, as the screens below it come and go, to where it hides the fewest of their controls.</summary>
    private void LayClear()
    {
        laid = Time.Stamp;
        var best = spots[0];
        int fewest = int.MaxValue;
        foreach (var spot in spots)
        {
            // No more need be counted than the fewest so far.
            int covered = Covered(spot.Place.Within(Size), fewest);
            if (covered < fewest)
                (best, fewest) = (spot, covered);
            if (covered == 0)
                break;
        }
        var chosen = forms[best.Shape];
        chosen.Slip.Place = best.Place;
        if (chosen != form)
        {
            (form.Slip.Active, chosen.Slip.Active, form) = (false, true, chosen);
            Redraw.Request();
        }
    }

    /// <summary>
    /// How many points of a grid over a rectangle of this widget's meet a control, seen through the slip. A control that
    /// reaches beyond the rectangle all round, as a view to drag, stays free to work around the slip, and counts for none.
    /// </summary>
    private int Covered(SKRect area, int enough)
    {
        int covered = 0;
        var (low, high) = (ToCanvas(new Vector2(area.Left, area.Top)), ToCanvas(new Vector2(area.Right, area.Bottom)));
        for (float y = area.Top + Probe / 2; y < area.Bottom; y += Probe)
        {
            for (float x = area.Left + Probe / 2; x < area.Right; x += Probe)
            {
                if (Display.WidgetAt(ToCanvas(new Vector2(x, y)), passing: this) is { } hit
                    && (hit as Control ?? hit.Ancestor<Control>()) is { } control
                    && !(control.ToCanvas(Vector2.Zero) is var start && control.ToCanvas(control.Size) is var end
                        && start.X <= low.X && start.Y <= low.Y && end.X >= high.X && end.Y >= high.Y)
                    && ++covered >= enough)
                    return covered;
            }
        }
        return covered;
    }

    private void PutAway()
    {
        done = shown;
        form.Slip.Active = false;
        Redraw.Request();
    }

    private sealed record Form(Slip Slip, Label Heading, Label Text);

    /// <summary>How the slip lays out its words and its button.</summary>
    public enum Shape
    {
        /// <summary>Broad, with the button beside the words.</summary>
        Wide,

        /// <summary>Narrow and tall, with the button below the words.</summary>
        Narrow,

        /// <summary>Broad and as low as two lines allow.</summary>
        Low,
    }

    /// <summary>A place for the slip, and the shape that it takes there.</summary>
    public readonly record struct Spot(Place Place, Shape Shape = Shape.Wide);
}
