/*
 * Pairs a pressable row with labels whose colour follows the row's state. AddCell gives a new
 * label the current TextColor and keeps it in a list; changing Selected or interactability then
 * runs ColorCells over that list, so labels added by other means are not recoloured. Paint draws
 * only what lies under the text.
 */
namespace Screens.Theme;

/// <summary>A row of a list in a <see cref="Surfaces.Well"/>, which can be pressed and chosen.</summary>
public class ListRow : Button
{
    public const float Height = 54;

    private readonly List<Label> cells = [];

    public ListRow(string? name = null) : base(name) => Place = Place.Top(0, Height);

    public bool Selected
    {
        get;
        set
        {
            // Must come before ColorCells, because TextColor reads Selected.
            Repaint(ref field, value);
            ColorCells();
        }
    }

    public Color SelectedTextColor { get; init; } = Palette.SelectedText;

    /// <summary>
    /// Selection is tested first, so a chosen row keeps its selected colour even while it is not
    /// interactable.
    /// </summary>
    public Color TextColor => Selected ? SelectedTextColor : Interactable ? Palette.Text : Palette.Disabled;

    /// <summary>Adds a label that takes the row's colour.</summary>
    public Label AddCell(string name, Extent across, Align align = Align.Start)
    {
        var style = Styles.Body with { Color = TextColor, Align = align, Leading = 1, MinSize = 18 };
        var cell = Add(new Label(style, name: name), new Place(across, Extent.Stretch(2, 2)));
        cells.Add(cell);
        return cell;
    }

    public Label AddCell(string name, Column column) => AddCell(name, column.Across, column.Align);

    protected override void Paint(SKCanvas canvas)
    {
        var area = Bounds;
        if (Selected)
        {
            canvas.DrawRect(area, Brush.Fill(Palette.Brass.WithAlpha(0.13f)));
            // Right is an edge, not a width: the brass strip ends at x = 5 however wide the row
            // is.
            canvas.DrawRect(area with { Right = 5 }, Brush.Fill(Palette.BrassLight));
        }
        if (Interactable && (IsHovered || IsPressed))
            canvas.DrawRect(area, Brush.Fill(Palette.Lamp.WithAlpha(IsPressed ? 0.2f : 0.09f)));
        canvas.DrawRect(area with { Top = area.Bottom - 1 }, Brush.Fill(Palette.Shine(0.09f)));
    }

    protected override void OnInteractableChanged() => ColorCells();

    private void ColorCells()
    {
        foreach (var cell in cells)
            cell.Color = TextColor;
    }
}
