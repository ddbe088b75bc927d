using static Screens.Theme.Shading;

namespace Screens.Theme;

/// <summary>What switches, sliders and fields share.</summary>
internal static class Handles
{
    /// <summary>A round brass knob.</summary>
    public static readonly Art Knob = new((canvas, area) =>
    {
        float radius = area.Height / 2;
        canvas.Blur(area.Rounded(radius), Palette.Shade(0.8f), 2, drop: 2);
        canvas.Shade(area.Rounded(radius), Downwards(area, Palette.BrassLight, Palette.Brass, Palette.BrassDark));
        canvas.Shade(area.Inset(radius * 0.24f).Rounded(radius), Downwards(area, Palette.Brass, Palette.BrassLight));
    }, margin: 8);

    /// <summary>A knob is brightest under the mouse, and dull when it cannot be moved.</summary>
    public static Color Tint(Control control, bool pressed) =>
        !control.Interactable ? Palette.Disabled : (Color.White * (pressed ? 0.75f : control.IsHovered ? 1 : 0.88f)).WithAlpha(1);

    /// <summary>The line round a field, which lights up under the mouse and while it is in use.</summary>
    public static void PaintRim(SKCanvas canvas, Control field, bool inUse)
    {
        float strength = !field.Interactable ? 0.08f : inUse ? 1 : field.IsHovered ? 0.7f : 0.3f;
        canvas.DrawRoundRect(field.Bounds.Inset(1), 5, 5, Brush.Stroke(Palette.Brass.WithAlpha(strength), inUse ? 2 : 1));
    }
}
