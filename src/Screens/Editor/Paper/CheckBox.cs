/*
 * Paints the on or off state held by the Toggle base as a square at the left edge, centred in the
 * widget's height.
 */
namespace Screens.Editor;

/// <summary>A box of a form that is crossed or left blank.</summary>
public sealed class CheckBox(string name) : Toggle(name)
{
    private const float Side = 28;

    protected override void Paint(SKCanvas canvas)
    {
        var box = SKRect.Create(0, (Size.Y - Side) / 2, Side, Side);
        canvas.DrawRect(box, Brush.Fill(Palette.Shine(IsPressed ? 0.1f : 0.36f)));
        canvas.DrawRect(box.Inset(1), Brush.Stroke(IsHovered ? Palette.RedInk : Stationery.Faint, 2));
        if (!IsOn)
            return;
        // Leaves 28 - 2 * 7 = 14 units for the cross, so its round ends stay clear of the frame.
        var cross = box.Inset(7);
        var pen = Brush.Stroke(Stationery.Typed.Color, 3, SKStrokeCap.Round);
        canvas.DrawLine(cross.Left, cross.Top, cross.Right, cross.Bottom, pen);
        canvas.DrawLine(cross.Right, cross.Top, cross.Left, cross.Bottom, pen);
    }
}
