using Platform.Files;

namespace Screens.UI;

/// <summary>
/// A slip over any screen, where it hides none of the screen's controls, that tells the players in their language why the
/// game cannot save, and then that it saves again. The first stays until it is put away; the second goes by itself.
/// </summary>
public sealed class SaveNotice : Widget, IStepped
{
    private const float SavedSeconds = 8, Height = 136, LowHeight = 86, NarrowWidth = 358, NarrowHeight = 250;

    // Between the places probed for what the players can press: less than the smallest button.
    private const float Probe = 20;

    // What the slip keeps between itself and a control, so that the two are not taken for one.
    private const float Clearance = 6;

    // The margin of the heading and the words on the left, and what the words keep below the heading's type.
    private const float TextLeft = 48, UnderHeading = 4;

    // A spot beside a page's title moves left by this much at a time, to find the room between the title and what stands at
    // the right of the page's head, as the editor's status does; a place or two beyond the longest title.
    private const float Slide = 40;
    private const int Slides = 9;

    // What a covered control, a covered text, and words cut short in the slip weigh against each other: a control that cannot
    // be pressed is the worst, words of the slip's own that cannot be read come next.
    private const int ControlWeight = 1000, CutWeight = 100, TextWeight = 1;

    // How often the slip looks again at what lies below it: well within the moment, of 0.3 s, in which a new screen takes
    // no press.
    private const double LookAgain = 0.1;

    // What was put away, or went, stays away in the next scene too.
    private static StorageNews? done;

    private readonly Dictionary<Shape, Form> forms;
    private readonly Spot[] spots;

    // Whether the words fit whole in each spot, for the words and the size of the canvas that they were judged for.
    private readonly bool?[] fits;
    private (string Text, Vector2 Canvas) judged;
    private Form form;
    private StorageNews? shown;
    private LanguageType language;
    private float left;
    private double laid = double.NegativeInfinity;

    /// <summary>
    /// In the menus, clear of the main menu's column of buttons on the left, or else in a page's head, beside its title.
    /// </summary>
    public static readonly Spot[] InMenus = [new(Place.BottomRight(24, 22, 780, Height)), .. BesideTitle()];

    /// <summary>
    /// At sea, over the lens between the buttons in the corners of the outside view, inside the boat over the foot of the
    /// log, where there is nothing to press, in the head of a menu's page, and else low in the menu.
    /// </summary>
    public static readonly Spot[] AtSea =
    [
        new(Place.BottomCenter(22, 720, Height)),
        new(Place.BottomLeft(GamePanel.Side + 2, 18, NarrowWidth, NarrowHeight), Shape.Narrow),
        .. BesideTitle(),
        // The menu's: between its last doors and its Quit and Resume.
        new(Place.BottomCenter(12, 680, LowHeight, shiftX: -15), Shape.Low),
    ];

    /// <summary>
    /// The slip lies in the first of its places that covers nothing the players can press or read, or else in the one that
    /// covers least.
    /// </summary>
    public SaveNotice(params Spot[] spots) : base(nameof(SaveNotice))
    {
        this.spots = spots;
        fits = new bool?[spots.Length];
        forms = new()
        {
            [Shape.Wide] = Paper(Shape.Wide, Place.MiddleRight(20, 124, 56)),
            [Shape.Narrow] = Paper(Shape.Narrow, Place.BottomRight(18, 16, 124, 56)),
            [Shape.Low] = Paper(Shape.Low, Place.MiddleRight(20, 124, 56)),
        };
        form = forms[Shape.Wide];
    }

    public bool IsShown => form.Slip.ActiveInHierarchy;

    public string Text => form.Text.Text;

    /// <summary>The slip as it lies on the screen, with its heading and its words.</summary>
    public (Widget Slip, Label Heading, Label Text) Shown => (form.Slip, form.Heading, form.Text);

    public void Step()
    {
        if (Storage.News is { } news && news != shown && news != done)
            Show(news);
        else if (IsShown && shown?.Trouble == null && (left -= Time.DeltaTime) <= 0)
            PutAway();
        if (IsShown && language != Localization.Type)
            Translate();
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

    /// <summary>
    /// Places in the head of a page, from its right end leftwards: broad enough first for the words to keep their size, and
    /// then narrower, for a head that holds more than the title, such as the editor's status.
    /// </summary>
    private static IEnumerable<Spot> BesideTitle() =>
        from width in (float[])[760, 640]
        from step in Enumerable.Range(0, Slides)
        select new Spot(Place.TopRight(56 + step * Slide, 10, width, LowHeight), Shape.Low);

    /// <summary>The margins of the words in a slip of a shape: the button takes the room at the right, or below.</summary>
    private static (float Top, float Right, float Bottom, float HeadingSize) Margins(Shape shape) => shape switch
    {
        Shape.Narrow => (12, 18, 82, 22),
        // Two lines below the heading, with room under the last for its letters' tails.
        Shape.Low => (7, 164, 9, 20),
        _ => (12, 164, 10, 22),
    };

    private Form Paper(Shape shape, Place button)
    {
        var (top, right, bottom, headingSize) = Margins(shape);
        var slip = Add(new Slip { CatchesPointer = true }, Place.Fill);
        var heading = slip.Add(new Label(Styles.Letterhead with { Size = headingSize }, name: "Heading"), new Place(
            Extent.Stretch(TextLeft, right), Extent.Start(top, headingSize + UnderHeading)));
        var text = slip.Add(new Label(Styles.Message with { Size = 23, MinSize = 16, VerticalAlign = Align.Start }, name: "Text"),
            Place.Inset(TextLeft, top + headingSize + UnderHeading, right, bottom));
        slip.Add(new EnamelButton("OkButton", TranslateType.Ok, PutAway), button);
        slip.Active = false;
        return new Form(slip, heading, text);
    }

    private void Show(StorageNews news)
    {
        (shown, left) = (news, SavedSeconds);
        Translate();
        Log.Write(TranslatedScreen.Showing + Name);
        form.Slip.Active = true;
        LayClear();
        Redraw.Request();
    }

    /// <summary>Words the slip in the players' language, also when they choose another while it shows.</summary>
    private void Translate()
    {
        language = Localization.Type;
        if (shown is not { } news)
            return;
        bool failed = news.Trouble != null;
        foreach (var (slip, heading, text) in forms.Values)
        {
            heading.Text = Localization.GetTranslate(failed ? TranslateType.NotSaved : TranslateType.Saved);
            heading.Color = failed ? Palette.RedInk : Palette.Ink;
            text.Text = news.Trouble is { } trouble ? Describe(trouble) : Localization.GetTranslate(TranslateType.SavedAgain);
            Caption.TranslateAll(slip);
        }
        Redraw.Request();
    }

    /// <summary>Moves the slip, as the screens below it come and go, to where it hides the fewest of their controls.</summary>
    private void LayClear()
    {
        laid = Time.Stamp;
        if (judged != (Text, Display.Size))
        {
            judged = (Text, Display.Size);
            Array.Clear(fits);
        }
        var best = spots[0];
        int fewest = int.MaxValue;
        for (int i = 0; i < spots.Length; i++)
        {
            var area = spots[i].Place.Within(Size);
            fits[i] ??= Fits(spots[i].Shape, area);
            int covered = fits[i] == true ? 0 : CutWeight;
            // No more need be counted than the fewest so far.
            covered += Covered(area, fewest - covered);
            if (covered < fewest)
                (best, fewest) = (spots[i], covered);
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

    /// <summary>Whether the words fit whole into a slip of a shape and size, at their smallest.</summary>
    private bool Fits(Shape shape, SKRect area)
    {
        var (top, right, bottom, headingSize) = Margins(shape);
        var style = form.Text.Style;
        var room = new Vector2(area.Width - TextLeft - right, area.Height - top - headingSize - UnderHeading - bottom);
        using var layout = new TextLayout(new RichText(Text), style, style.MinSize, room.X);
        return !layout.SplitsWords && layout.WidestLine <= room.X + 0.5f
            && layout.Height - (layout.LineHeight - layout.Size) <= room.Y + 0.5f;
    }

    /// <summary>
    /// What a rectangle of this widget's hides, seen through the slip: the points of a grid over it and a narrow margin round it
    /// that meet a control, and the texts on view that it meets. A control that reaches beyond the rectangle all round, as a view to
    /// drag, stays free to work around the slip, and counts for none.
    /// </summary>
    private int Covered(SKRect area, int enough)
    {
        int covered = 0;
        var (low, high) = (ToCanvas(new Vector2(area.Left, area.Top)), ToCanvas(new Vector2(area.Right, area.Bottom)));
        var canvasArea = new SKRect(low.X, low.Y, high.X, high.Y);
        var probed = SKRect.Inflate(area, Clearance, Clearance);
        int columns = (int)MathF.Ceiling(probed.Width / Probe), rows = (int)MathF.Ceiling(probed.Height / Probe);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var point = new Vector2(probed.Left + 1 + (probed.Width - 2) * column / columns,
                    probed.Top + 1 + (probed.Height - 2) * row / rows);
                if (Display.WidgetAt(ToCanvas(point), passing: this) is { } hit
                    && (hit as Control ?? hit.Ancestor<Control>()) is { } control
                    && !Encloses(control, canvasArea)
                    && (covered += ControlWeight) >= enough)
                    return covered;
            }
        }
        foreach (var root in Stage.Scene.Children)
        {
            if (root is Widget { Active: true } widget)
                covered += TextsUnder(widget, canvasArea);
        }
        return covered;
    }

    /// <summary>
    /// How many texts on view within a widget meet a rectangle of the canvas. Those of a control count as the control, unless
    /// it reaches beyond the rectangle all round, as a list that scrolls.
    /// </summary>
    private int TextsUnder(Widget widget, SKRect area, bool inControl = false)
    {
        if (widget == this)
            return 0;
        if (widget is Control control)
            inControl = !Encloses(control, area);
        int count = 0;
        if (!inControl && widget is Label { Text.Length: > 0 } label && label.TextBounds is { IsEmpty: false } bounds)
        {
            var (start, end) = (label.ToCanvas(new Vector2(bounds.Left, bounds.Top)), label.ToCanvas(new Vector2(bounds.Right, bounds.Bottom)));
            var text = new SKRect(start.X, start.Y, end.X, end.Y);
            if (text.IntersectsWith(area) && IsOnView(label, SKRect.Intersect(text, area)))
                count += TextWeight;
        }
        foreach (var child in widget.Children)
        {
            if (child is Widget { Active: true } inner)
                count += TextsUnder(inner, area, inControl);
        }
        return count;
    }

    private static bool Encloses(Widget widget, SKRect area) => widget.ToCanvas(Vector2.Zero) is var start
        && widget.ToCanvas(widget.Size) is var end && start.X <= area.Left && start.Y <= area.Top && end.X >= area.Right
        && end.Y >= area.Bottom;

    /// <summary>
    /// Whether a label is seen where it meets the slip: what the pointer would meet there is the label's own screen, or what
    /// it lies on. Else it lies below a screen on top of its own.
    /// </summary>
    private bool IsOnView(Label label, SKRect meeting)
    {
        var hit = Display.WidgetAt(new Vector2(meeting.MidX, meeting.MidY), passing: this);
        if (hit == null || LayerOf(hit) == LayerOf(label))
            return true;
        for (var node = label.Parent as Widget; node != null; node = node.Parent as Widget)
        {
            if (node == hit)
                return true;
        }
        return false;

        static Widget? LayerOf(Widget widget)
        {
            for (var node = widget; node != null; node = node.Parent as Widget)
            {
                if (node.IsLayer)
                    return node;
            }
            return null;
        }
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
