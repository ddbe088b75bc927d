/*
 * Gives round instruments a square, centred place sized from their radius, with the face as
 * background. Derived constructors then stack parts, needles, a hub and figures on the same
 * centre.
 */
namespace Screens.UI;

/// <summary>A round instrument, put together from parts that share its centre. It has a size of its own.</summary>
public abstract class Instrument : Widget
{
    private static readonly TextStyle Figures = new(Fonts.Caption, 50, Palette.Ivory) { Align = Align.Center, Wraps = false };

    protected Instrument(float radius, Art face)
    {
        Diameter = radius * 2;
        Place = Place.Center(Diameter, Diameter);
        Background = face;
    }

    public float Diameter { get; }

    protected Picture AddPart(string name, Art art, float radius) =>
        Add(new Picture(art, name), Place.Center(radius * 2, radius * 2));

    /// <summary>
    /// The picture is twice the needle's length because it turns about its middle, the dial's
    /// centre.
    /// </summary>
    protected Picture AddNeedle(string name, float length, float width, Color color) =>
        Add(new Picture(DialArt.Needle, name) { Tint = color }, Place.Center(width, length * 2));

    protected void AddHub(float radius) => AddPart("Hub", DialArt.Hub, radius);

    /// <summary>
    /// The type size follows the window: a height of 50 gives 38.
    /// </summary>
    protected Label AddFigures(string name, SKRect window) =>
        Add(new Label(Figures with { Size = MathF.Round(window.Height * 0.76f) }, name: name), Metalwork.Over(window));
}
