using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>Takes the bridge watch's place while the boat is dived: the boat hangs at its depth, and can only listen.</summary>
internal sealed class ListenSign : Widget, IStepped
{
    private const float Surface = 34, Bottom = 222, BoatLength = 300;

    private static readonly Art Water = new((canvas, area) =>
    {
        canvas.Slab(area, 6, Shaded(default, new(0, area.Bottom), new SKColor(0xff2b5560), new(0xff12303b), new(0xff071319), new(0xff04090c)));
        canvas.ClipRoundRect(area.Rounded(6), antialias: true);
        string swell = $"M0 {Surface - 12}q14 -7 28 0{string.Concat(Enumerable.Repeat("t28 0", (int)area.Width / 28))}";
        canvas.Shape(swell + "V0H0Z", Fill(new SKColor(0xff5d7278)));
        canvas.Shape(swell, Pen(Ivory.WithAlpha(170), 2));
        for (int metres = 50; metres < Depth.MaxDepth; metres += 50)
        {
            var colour = metres >= KelvaControl.CrushDepth ? (SKColor)Palette.Alarm : Ivory;
            canvas.Line(new(58, Level(metres)), new(area.Right - 190, Level(metres)), Pen(colour.WithAlpha(34), 1));
            canvas.Engrave($"{metres}", new(32, Level(metres)), 18, colour.WithAlpha(190));
        }
        var ear = new SKPoint(area.Right - 100, area.MidY + 12);
        for (int ring = 0; ring < 3; ring++)
            canvas.Disc(ear, 56 + ring * 14, Pen(Ivory.WithAlpha((byte)(90 - ring * 30)), 2));
        Icons.Paint(canvas, Around(ear, 72, 72), "Hydrophone", Palette.Ivory);
        canvas.InnerShadow(area.Rounded(6), Palette.Shade(0.8f), 4, drop: 2);
    });

    private static readonly Art Boat = Centred(canvas =>
    {
        canvas.Scale(BoatLength / 200, 1.25f);
        canvas.Shape(DialArt.BoatProfile, Shaded(new(0, -20), new(0, 16), Ivory, PolishedSteel[1], PolishedSteel[2]));
    });

    private readonly Picture boat;

    public ListenSign() : base("Listen")
    {
        Background = Surfaces.Plate;
        boat = Add(new Widget("Water") { Background = Water, Clips = true }, Place.Inset(20, 16))
            .Add(new Picture(Boat, "Boat"), Place.TopCenter(-36, BoatLength, 72, shiftX: -66));
    }

    public StepTurn Turn => StepTurn.Late;

    public void Step() => boat.Offset = new Vector2(0, MathF.Round(Level(Sea.Helm.DepthReal)));

    private static float Level(float metres) => float.Lerp(Surface, Bottom, metres / Depth.MaxDepth);
}
