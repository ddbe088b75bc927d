namespace Screens.UI;

/// <summary>
/// The mask of whichever glass is in use. Only its opening is a picture: the plain dark around it is cheaper to fill.
/// </summary>
internal sealed class Eyepiece : Widget
{
    private const float Overlap = 2;

    private static Vector2 OpeningSize => Sea.World.MaskPeriscope ? LensArt.PeriscopeSize : LensArt.BinocularsSize;

    protected override void OnActivityChanged() =>
        Platform.Graphics.Scenery.Opening = ActiveInHierarchy && GameController.World != null ? OpeningSize : null;

    protected override void Paint(SKCanvas canvas)
    {
        var (world, whole) = (Sea.World, Bounds);
        var size = OpeningSize;
        var opening = Metalwork.Around(new SKPoint(whole.MidX, whole.MidY), size.X, size.Y);
        if (world.DamagePeriscope)
            CrackedLens.Art.Draw(canvas, opening, Color.White.WithAlpha(float.Lerp(0.5f, 1, world.Weather.Daylight)));
        (world.MaskPeriscope ? LensArt.Periscope : LensArt.Binoculars).Draw(canvas, opening);

        var (dark, hole) = (Brush.Fill(LensArt.Surround), opening.Inset(Overlap));
        canvas.DrawRect(whole with { Right = hole.Left }, dark);
        canvas.DrawRect(whole with { Left = hole.Right }, dark);
        canvas.DrawRect(whole with { Bottom = hole.Top }, dark);
        canvas.DrawRect(whole with { Top = hole.Bottom }, dark);
    }
}
