/*
 * Draws a tube's push in layers: a brass socket, the flooding ring, then a cap that carries the
 * numeral. The owner sets Status for the ring's colour and fill, while Button's hover, press and
 * interactable states shape the rest.
 */
using static Screens.Theme.Shading;

namespace Screens.UI;

/// <summary>The round push of one tube. A ring about it fills as the tube floods, and turns red when a press would fire.</summary>
public sealed class TubePush : Button
{
    private const float RingWidth = 7;

    private static readonly Art Socket = new((canvas, area) =>
    {
        var socket = area.Rounded(area.Width / 2);
        canvas.Blur(socket, Palette.Shade(0.7f), 2.5f, drop: 2);
        canvas.Shade(socket, Brass(area));
        canvas.DrawOval(area.Inset(2.5f), Brush.Fill(Palette.Well));
    }, margin: 8);

    private static readonly Art Cap = new((canvas, area) =>
    {
        var cap = area.Rounded(area.Width / 2);
        canvas.Shade(cap,
            Around(area.Width * 0.38f, area.Height * 0.25f, area.Width * 0.85f, Color.Hex(0x66736f), Palette.Steel, Palette.Well));
        canvas.Shade(cap, Downwards(area, Palette.Shine(0.4f), Palette.Shade(0.6f)), outline: 1.2f);
    }, margin: 2);

    private readonly Label numeral;

    public TubePush(int number) : base("Button") =>
        numeral = Add(new Label(Styles.Title.Centered with { Size = 30, Tracking = 0 }, $"{number}"));

    public (Color Color, float Fill) Status { get; set => Repaint(ref field, value); }

    protected override void OnInteractableChanged() => numeral.Color = Interactable ? Palette.Ivory : Palette.Muted.WithAlpha(0.55f);

    protected override void OnPressedChanged() => numeral.Offset = new Vector2(0, IsPressed ? 1.5f : 0);

    protected override void Paint(SKCanvas canvas)
    {
        var area = Bounds;
        Socket.Draw(canvas, area);
        // Starts at the top and runs clockwise, so a fill of 0.25 ends at three o'clock. The ring
        // covers 3.5 to 10.5 from the edge, clear of the brass, which ends at 2.5, and of the cap,
        // which begins at 12.
        if (Status.Fill > 0)
            canvas.DrawArc(area.Inset(3.5f + RingWidth / 2), -90, 360 * Status.Fill, false, Brush.Stroke(Status.Color, RingWidth));
        var cap = area.Inset(RingWidth + 5);
        // A pressed cap is darkened just like a disabled one; the numeral tells them apart, by
        // moving down or by fading.
        Cap.Draw(canvas, cap, Interactable && !IsPressed ? Color.White : Color.Hex(0x808080));
        if (Interactable && IsHovered)
            canvas.DrawOval(cap, Brush.Fill(Palette.Lamp.WithAlpha(0.14f)));
    }
}
