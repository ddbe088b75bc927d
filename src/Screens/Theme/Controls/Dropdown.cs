namespace Screens.Theme;

/// <summary>One of several options, chosen from a list that opens over the screen. Its rows are named "Option (0)" and so on.</summary>
public sealed class Dropdown : Button
{
    private const float RowHeight = 40;
    private const int RowsInView = 8;
    private const float ListPadding = 16;
    private const float NarrowestList = 130;

    private readonly Label text;
    private readonly Picture arrow;
    private string[] options = [];
    private int value;
    private Button? openList;

    public Dropdown(string name, params IEnumerable<string> options) : base(name)
    {
        Background = Surfaces.Well;
        text = Add(new Label(Styles.Body with { Size = 24, Wraps = false }, name: "Text"), Place.Inset(10, 0, 30, 0));
        arrow = Add(new Picture(Icons.Down, "Arrow") { Tint = Palette.Brass }, Place.MiddleRight(10, 16, 16));
        SetOptions(options);
    }

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    /// <summary>How the chosen option is set.</summary>
    public TextStyle TextStyle
    {
        get => text.Style;
        init => text.Style = value;
    }

    /// <summary>Asked of each option when the list opens; one that is refused is greyed out.</summary>
    public Predicate<int> IsSelectable { get; set; } = _ => true;

    /// <summary>
    /// The index of the option, held to those there are. Setting another raises <see cref="Changed"/>, as a choice does.
    /// </summary>
    public int Value
    {
        get => value;
        set
        {
            int before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Replaces the options, and keeps the index as far as it can without raising an event.</summary>
    public void SetOptions(params IEnumerable<string> texts)
    {
        options = [.. texts];
        SetWithoutNotify(value);
    }

    public void SetWithoutNotify(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(0, options.Length - 1));
        text.Text = options.ElementAtOrDefault(value) ?? "";
    }

    protected override void OnClick()
    {
        // Over the whole screen, so that a click anywhere else closes the list and does nothing more.
        openList = Stage.Scene.Add(new Button("DropdownList") { IsLayer = true });
        openList.Clicked += Close;
        var list = openList.Add(new ListWell(), PlaceOfList());
        list.Insert(0, new Picture(Surfaces.Outline));
        foreach (var (index, option) in options.Index())
        {
            var row = list.Content.Add(new ListRow($"Option ({index})") { SelectedTextColor = Palette.Lit }, RowHeight);
            row.AddCell("Text", Extent.Stretch(12, 4)).Text = option;
            (row.Selected, row.Interactable) = (index == value, IsSelectable(index));
            row.Clicked += Close;
            row.Clicked += () => Value = index;
        }
        list.Scroll.CenterOn(new Vector2(0, (value + 0.5f) * RowHeight));
    }

    protected override void Paint(SKCanvas canvas) => Handles.PaintRim(canvas, this, inUse: openList != null || IsPressed);

    protected override void OnInteractableChanged() =>
        (text.Color, arrow.Tint) = Interactable ? (text.Style.Color, Palette.Brass) : (Palette.Disabled, Palette.Disabled);

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        Close();
    }

    private void Close()
    {
        // What catches a click around the list is not seen, so the screen around it is no new sight when it goes.
        openList?.CatchesPointer = false;
        openList?.Destroy();
        openList = null;
    }

    private Place PlaceOfList()
    {
        var (from, to) = (ToCanvas(Vector2.Zero), ToCanvas(Size));
        float width = MathF.Max(to.X - from.X, NarrowestList);
        float height = Math.Min(options.Length, RowsInView) * RowHeight + ListPadding;
        float top = to.Y + 4 + height <= Display.Size.Y ? to.Y + 4 : MathF.Max(0, from.Y - 4 - height);
        return Place.TopLeft(MathF.Min(from.X, Display.Size.X - width), top, width, height);
    }
}
