/*
 * Makes one order on the telegraph a button whose rectangle covers only the caption, while its
 * press area and enamel follow the ring sector around it. The constructor works out the caption's
 * offset from the dial's centre. Contains and PaintBand both use that offset to get back to the
 * centre, so the press and the picture stay aligned.
 */
namespace Screens.UI;

/// <summary>One order on the telegraph's face. Its rectangle holds the caption; the whole sector takes the press.</summary>
internal sealed class TelegraphSector : Button
{
    private const float CaptionRadius = 166;

    /// <summary>How far the sector reaches beyond its caption.</summary>
    private const float BandMargin = 86;

    // Full ahead has the broadest band at the rim, and its second line lies where the rim curves in.
    private const float FullCaptionRadius = 156;

    private static readonly Color Chosen = new(0, 1, 0), Grey = new(0.68f, 0.68f, 0.66f);
    private static readonly TextStyle Lettering =
        new(Fonts.Caption, 33, Grey) { Align = Align.Center, Capitals = true, Leading = 1.1f };
    /// <summary>
    /// Indexed by the numeric value of SpeedType, so the order here must match the enum.
    /// </summary>
    private static readonly TranslateType[] Keys =
    [
        TranslateType.SpeedFull, TranslateType.SpeedHalf, TranslateType.SpeedQuarter, TranslateType.SpeedStop,
        TranslateType.SpeedBack,
    ];

    private readonly SKPoint middle;
    private readonly Label text;
    private readonly Art band;

    public TelegraphSector(SpeedType speed) : base($"{speed}Button")
    {
        Speed = speed;
        middle = Metalwork.At(TelegraphArt.Degrees(speed), speed == SpeedType.Full ? FullCaptionRadius : CaptionRadius);
        Place = Place.Center(106, 76, middle.X, middle.Y);
        text = Add(new Caption(Keys[(int)speed], Lettering, "Text"));
        // The margin lets the band be drawn outside the caption's small rectangle.
        band = Metalwork.Centred(PaintBand, BandMargin);
    }

    public SpeedType Speed { get; }

    public bool Selected
    {
        get;
        set
        {
            Repaint(ref field, value);
            text.Color = value ? Chosen : Grey;
        }
    }

    /// <summary>
    /// The dial's centre in this button's own coordinates, which start at its top left corner.
    /// </summary>
    private Vector2 DialCentre => Size / 2 - new Vector2(middle.X, middle.Y);

    protected override bool Contains(Vector2 local)
    {
        var point = local - DialCentre;
        // Screen y grows downwards, so it is negated to measure the angle from the top.
        float degrees = Angle.Of(point.X, -point.Y);
        // Presses count out to the dial's full radius of 262, beyond the enamel's edge at 232, and
        // up to 28 degrees either side of the sector's middle.
        return point.Length() is >= TelegraphArt.Inner and <= TelegraphArt.Radius
            && MathF.Abs(Angle.Delta(degrees, TelegraphArt.Degrees(Speed))) <= TelegraphArt.SectorDegrees / 2;
    }

    protected override void Paint(SKCanvas canvas)
    {
        // A blocked order shows red even when it is selected, and selection in turn hides hover
        // and press.
        var enamel = !Interactable ? Palette.Danger.WithAlpha(0.6f)
            : Selected ? Chosen.WithAlpha(0.13f)
            : Color.White.WithAlpha(IsPressed ? 0.01f : IsHovered ? 0.14f : 0.05f);
        band.Draw(canvas, Bounds, enamel);
    }

    private void PaintBand(SKCanvas canvas)
    {
        const float Half = TelegraphArt.SectorDegrees / 2;
        canvas.Translate(-middle.X, -middle.Y);
        // A stroke 140 wide along radius 162 fills the ring from 92 to 232. It is white so that
        // Paint can choose the colour on each draw.
        canvas.Arc((TelegraphArt.Outer + TelegraphArt.Inner) / 2f, TelegraphArt.Degrees(Speed) - Half, TelegraphArt.Degrees(Speed) + Half,
            Metalwork.Pen(SKColors.White, TelegraphArt.Outer - TelegraphArt.Inner));
    }
}
