/*
 * Paints a slider whose range and value are kept by the base class. The order matters: the knob
 * comes last and covers the end of the brass.
 */
namespace Screens.Theme;

/// <summary>A brass knob in a slot, with a mark for each of its values.</summary>
public sealed class BrassSlider(string name, int min, int max) : Slider(min, max, name)
{
    private const float KnobRadius = 13;

    protected override void Paint(SKCanvas canvas)
    {
        float middle = Size.Y / 2, x = PlaceOf(Value);
        for (int mark = Min; mark <= Max; mark++)
            canvas.DrawLine(PlaceOf(mark), middle + 8, PlaceOf(mark), middle + 14, Brush.Stroke(Palette.Muted.WithAlpha(0.6f), 1));
        var slot = new SKRect(EndRoom - 5, middle - 5, Size.X - EndRoom + 5, middle + 5);
        Surfaces.Well.Draw(canvas, slot);
        canvas.DrawRoundRect((slot with { Right = x }).Inset(2), 3, 3, Brush.Fill(Interactable ? Palette.Brass : Palette.Disabled));
        // An empty rectangle at the value's place, inset by -13, grows into a square of 26 centred
        // there.
        Handles.Knob.Draw(canvas, new SKRect(x, middle, x, middle).Inset(-KnobRadius), Handles.Tint(this, pressed: false));
    }
}
