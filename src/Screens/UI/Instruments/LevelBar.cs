namespace Screens.UI;

/// <summary>A slot that fills from the left.</summary>
public sealed class LevelBar(Color color, string name) : Widget(name)
{
    /// <summary>The level moves in steps too fine to see, so that a slow change does not ask for every frame to be drawn.</summary>
    private const float Steps = 400;

    public Color Color { get; set => Repaint(ref field, value); } = color;

    public float FillAmount { get; set => Repaint(ref field, MathF.Round(Math.Clamp(value, 0, 1) * Steps) / Steps); }

    protected override void Paint(SKCanvas canvas)
    {
        var slot = Bounds;
        canvas.DrawRoundRect(slot, 3, 3, Brush.Fill(Palette.Shade(0.6f)));
        canvas.DrawRoundRect(slot, 3, 3, Brush.Stroke(Palette.Shine(0.1f), 1));
        canvas.DrawRoundRect(slot with { Right = slot.Width * FillAmount }, 3, 3, Brush.Fill(Color));
    }
}
