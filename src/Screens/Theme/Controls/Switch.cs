/*
 * Draws an on/off control from layers: the slot, the green lamp while IsOn holds, and the knob on
 * top. Track is worked out from the current size and used by both painting and caption layout, so
 * the two stay aligned when the switch is resized.
 */
using static Screens.Theme.Shading;

namespace Screens.Theme;

/// <summary>A sliding switch that shows a green lamp when it is on, with its caption to the right.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// How far the knob slides, as a share of the track's height.
    /// </summary>
    private const float Travel = 0.85f;

    private static readonly Art Lamp = new((canvas, area) =>
    {
        canvas.Blur(area.Rounded(area.Height / 2), Palette.Good.WithAlpha(0.35f), 4);
        canvas.Shade(area.Rounded(area.Height / 2), Downwards(area, Color.Hex(0x2c7a38), Palette.Good));
    }, margin: 12);

    private static readonly Art Slot = new((canvas, area) =>
    {
        var shape = area.Rounded(area.Height / 2);
        canvas.DrawRoundRect(shape, Brush.Fill(Palette.Well));
        canvas.Shade(shape, Downwards(area, Palette.BrassDark, Palette.Brass), outline: 1.5f);
    }, margin: 2);

    public Switch(string name, TranslateType key = TranslateType.None) : base(name) =>
        Caption = Add(new Caption(key, Styles.Body, "Text"));

    public Caption Caption { get; }

    private SKRect Track
    {
        get
        {
            // At a height of 44 the track is 36 high and 36 * 1.85 = 66.6 wide; the knob, 36
            // across, slides 30.6 and so ends flush with the right edge.
            float height = MathF.Min(36, Size.Y - 8);
            return SKRect.Create(2, (Size.Y - height) / 2, height * (1 + Travel), height);
        }
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        // Placed after the base call so that this position stands. The minimum stops Left from
        // passing the right edge when the switch is narrower than its track.
        Caption.Arrange(Bounds with { Left = MathF.Min(Track.Right + 14, Size.X) });
    }

    protected override void Paint(SKCanvas canvas)
    {
        var track = Track;
        var tint = Color.White.WithAlpha(Interactable ? 1 : 0.35f);
        Slot.Draw(canvas, track, tint);
        if (IsOn)
            Lamp.Draw(canvas, track.Inset(4), tint);
        var knob = SKRect.Create(track.Left + (IsOn ? track.Height * Travel : 0), track.Top, track.Height, track.Height);
        Handles.Knob.Draw(canvas, knob.Inset(2), Handles.Tint(this, IsPressed));
    }

    protected override void OnInteractableChanged() =>
        Caption.Color = Interactable ? Caption.Style.Color : Palette.Muted.WithAlpha(0.85f);
}
