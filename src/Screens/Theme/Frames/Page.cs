namespace Screens.Theme;

/// <summary>A whole screen of steel: its title above, Back at the lower left, and the ways onwards at the lower right.</summary>
public sealed class Page : Widget
{
    private const float Side = 56;
    private const float ButtonWidth = 240;
    private const float ButtonHeight = 60;
    private const float Foot = 24;

    private readonly Stack actions = Stack.Row(18, "Actions");

    /// <param name="title">The key of the title.</param>
    /// <param name="back">What Back does; without it the page has no such button.</param>
    public Page(TranslateType title, Action? back = null)
    {
        (Background, CatchesPointer) = (Surfaces.Steel, true);
        Title = Add(new Caption(title, Styles.Title, "TitleText"), Place.Top(20, 56, Side));
        Add(new Picture(Surfaces.Rule, "Rule"), Place.Top(80, 2, Side));
        Body = Add(new Widget("Body"), Place.Inset(Side, 104, Side, Foot + ButtonHeight + 22));
        BackButton = Add(EnamelButton.Back(back), Place.BottomLeft(Side, Foot, ButtonWidth - 30, ButtonHeight));
        BackButton.Active = back != null;
        Add(actions, new Place(Extent.Stretch(Side + ButtonWidth, Side), Extent.End(Foot, ButtonHeight))).Justify = Align.End;
    }

    public Caption Title { get; }

    /// <summary>1168 by 510 units, and more in a window of another shape.</summary>
    public Widget Body { get; }

    public EnamelButton BackButton { get; }

    /// <summary>Fixes a <see cref="Photograph"/> at the right of the body, and puts a widget into the room beside it.</summary>
    public T AddBesidePhotograph<T>(T widget, string still) where T : Widget
    {
        Body.Add(new Photograph(still), Place.MiddleRight(6, 396, 310));
        return Body.Add(widget, Place.Inset(0, 0, 440, 0));
    }

    /// <summary>Appends a control to the row at the lower right.</summary>
    public T AddAction<T>(T control, float width = ButtonWidth) where T : Widget => actions.Add(control, width);
}
