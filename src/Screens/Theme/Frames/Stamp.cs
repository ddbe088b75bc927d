namespace Screens.Theme;

/// <summary>The red ring of a rubber stamp, pressed on a little askew. What it says is added to it.</summary>
public sealed class Stamp : Picture
{
    private const float Radius = 52;

    private static readonly Art Ring = new((canvas, area) =>
    {
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(area.Width / 2 / Radius);
        canvas.DrawCircle(0, 0, 49, Brush.Stroke(Palette.RedInk, 4));
        canvas.DrawCircle(0, 0, 37, Brush.Stroke(Palette.RedInk, 1.5f));
        for (int degrees = 0; degrees < 360; degrees += 12)
        {
            canvas.DrawCircle(0, 42.5f, 1.4f, Brush.Fill(Palette.RedInk));
            canvas.RotateDegrees(12);
        }
    });

    public Stamp() : base(Ring, nameof(Stamp)) => (Rotation, Opacity) = (-12, 0.88f);
}
