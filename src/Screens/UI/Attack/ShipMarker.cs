/*
 * Paints a numbered tag above each ship that the camera sees, by projecting the marker's position
 * onto the widget. The selection is static: Select sets it from anywhere, ContactsPopup among
 * others, and Paint reads it.
 */
namespace Screens.UI;

/// <summary>The numbered tags above the ships that are contacts, each at one size however far its ship is.</summary>
public sealed class ShipMarker : Widget
{
    private const float Width = 40, Height = 46, Point = 10;

    private static readonly TextStyle Number = new(Fonts.Heading, 24, Palette.Ink) { Align = Align.Center, Wraps = false };

    private static readonly Art Tag = new((canvas, _) =>
    {
        // Drawn for a tag of 40 by 46 with its tip at (20, 46), so it must change along with
        // Width, Height and Point.
        const string Outline = "M4 0H36q4 0 4 4V32q0 4 -4 4H28L20 46L12 36H4q-4 0 -4 -4V4q0 -4 4 -4Z";
        canvas.Shape(Outline, Metalwork.Shaded(default, new(0, Height), Color.White, Color.Hex(0xcfcfcf)));
        canvas.Shape(Outline, Metalwork.Pen(Palette.Shade(0.85f), 1.5f));
    }, margin: 2);

    /// <summary>
    /// Text layouts by marker number, made at first use and kept for later paints.
    /// </summary>
    private readonly Dictionary<int, TextLayout> numbers = [];

    /// <summary>The one marker that is green.</summary>
    public static MarkerAnchor? Selected { get; private set; }

    /// <summary>At the hardest level the officer must tell the ships apart himself.</summary>
    public static void Select(Contact? contact)
    {
        if (Kelva.OfficerDifficulty != DifficultyType.Hard)
            Selected = contact?.Ship.Marker;
    }

    /// <summary>
    /// The static selection would otherwise outlive this widget.
    /// </summary>
    protected override void OnDestroy() => Selected = null;

    protected override void Paint(SKCanvas canvas)
    {
        foreach (var ship in Sea.World.Ships)
        {
            if (ship.Marker != Selected)
                PaintTag(canvas, ship.Marker, Color.White);
        }
        // Painted last, so that no other tag covers it.
        if (Selected != null)
            PaintTag(canvas, Selected, Palette.SelectedText);
    }

    private void PaintTag(SKCanvas canvas, MarkerAnchor marker, Color color)
    {
        // A Z of zero or less means that the ship is not in front of the camera.
        if (!marker.ActiveInHierarchy || Sea.World.CameraKelva.WorldToViewport(marker.Position) is not { Z: > 0 } seen)
            return;
        if (MathF.Abs(seen.X - 0.5f) * Size.X > LensArt.Reach - Width)
            return;
        // Viewport Y grows upwards and canvas Y downwards, hence the flip. The tag's tip lands on
        // the ship: at (0.5, 0.75) in 1000 by 800 that is (500, 200), with the corner at (480,
        // 154).
        var corner = Vector2.Round(new Vector2(seen.X, 1 - seen.Y) * Size - new Vector2(Width / 2, Height));
        if (!numbers.TryGetValue(marker.Number, out var number))
            numbers[marker.Number] = number = new TextLayout(new RichText($"{marker.Number}"), Number, Number.Size, Width);
        Tag.Draw(canvas, SKRect.Create(corner.X, corner.Y, Width, Height), color);
        // Centres the number in the 36 above the point; a text 24 high starts 6 down.
        number.Draw(canvas, corner + new Vector2(0, (Height - Point - number.Height) / 2), Number.Color);
    }
}
