namespace Screens.Theme;

/// <summary>An icon on an ivory face in a brass rim: the sign of a choice, a setting or a question.</summary>
public sealed class Roundel : Widget
{
    private const float Rim = 0.22f;

    private static readonly Art Face = new((canvas, area) => Surfaces.PaintDial(canvas, area, Palette.Ivory), margin: 8);

    public Roundel(string icon)
    {
        Background = Face;
        var inside = Extent.Share(Rim, 1 - Rim);
        Icon = Add(new Picture(Icons.Named(icon), "Sign") { Tint = Palette.Ink }, new Place(inside, inside));
    }

    public Picture Icon { get; }
}
