/*
 * Paints a cipher machine as separate pieces: the still case, the glow of one lamp, the sliding
 * band of a drum and the shade that lies over it. The public measures and Lamp fix where the case
 * draws its windows and lamps, so pieces laid over it must be placed by them.
 */
using static Screens.UI.Metalwork;

namespace Screens.UI;

/// <summary>The cipher machine in its wooden case: three letter drums above a board of lamps.</summary>
internal static class CipherArt
{
    public const float DrumWidth = 124, DrumHeight = 290, DrumPitch = 166, DrumLevel = -104, LampRadius = 22;

    public static readonly Vector2 Size = new(622, 604);

    private const int LampsInRow = 8;

    /// <summary>
    /// Letters fill rows of eight, and row 1 is shifted against the others. Letter 10 is row 1,
    /// column 2: x is (2 - 3.5) * 60 + 14 = -76 and y is 112 + 55 = 167.
    /// </summary>
    public static SKPoint Lamp(int letter)
    {
        var (row, column) = Math.DivRem(letter, LampsInRow);
        return new SKPoint((column - 3.5f) * 60 + (row == 1 ? 14 : -14), 112 + row * 55);
    }

    public static Art Case { get; } = Centred(canvas =>
    {
        var panel = WoodenBox(canvas, Around(default, Size.X, Size.Y));
        canvas.Slab(panel, 6, Glowing(new(-60, -200), 620, [new(0xff353938), new(0xff131515)]));
        for (int i = 0; i < 4; i++)
            canvas.Screw(new SKPoint(i % 2 == 0 ? panel.Left + 16 : panel.Right - 16, i < 2 ? panel.Top + 16 : panel.Bottom - 16),
                7, i * 50);
        canvas.Line(new(panel.Left, 70), new(panel.Right, 70), Pen(Soot, 3));
        canvas.Line(new(panel.Left, 72), new(panel.Right, 72), Pen(Ivory.WithAlpha(36), 1));

        for (int drum = -1; drum <= 1; drum++)
            DialArt.Window(canvas, Around(new SKPoint(drum * DrumPitch, DrumLevel), DrumWidth + 4, DrumHeight + 4));
        for (int letter = 0; letter < EnigmaNumber.Chars.Length; letter++)
        {
            canvas.Boss(Lamp(letter), LampRadius + 2, PolishedSteel);
            canvas.Disc(Lamp(letter), LampRadius - 1, Glowing(Lamp(letter), LampRadius, [new(0xff2a2d2b), Soot]));
            canvas.Engrave($"{EnigmaNumber.Chars[letter]}", Lamp(letter), 23, Ivory.WithAlpha(150));
        }
    }, margin: 14);

    public static Art LampGlow { get; } = Centred(canvas =>
    {
        canvas.Disc(default, LampRadius * 1.7f, Glowing(default, LampRadius * 1.7f, [new(0xb0ffc850), new(0x00ffc850)]));
        canvas.Disc(default, LampRadius - 1, Glowing(default, LampRadius, [new(0xfffff6cf), new(0xffeab545)]));
    }, margin: 18);

    /// <summary>The band of a drum with its knurled edge; it repeats with every letter, so it can slide with them.</summary>
    public static Art Band { get; } = new((canvas, band) =>
    {
        canvas.Slab(band, 0, Fill(Ivory));
        canvas.Slab(band with { Left = band.Right - 28 }, 0, Fill(Soot));
        // Five ribs to each Pitch keep the pattern in step with the letters; a spacing that does
        // not divide Pitch would make the edge jump when the band slides on by one letter.
        for (float y = band.Top; y < band.Bottom; y += EnigmaNumber.Pitch / 5)
            canvas.Rod(SKRect.Create(band.Right - 26, y + 2, 26, 16), 3, PolishedSteel);
        for (float y = band.Top; y < band.Bottom; y += EnigmaNumber.Pitch)
            canvas.Line(new(band.Left, y), new(band.Right - 28, y), Pen(Ink.WithAlpha(120), 1.5f));
    });

    /// <summary>The shade that makes a drum round, and the frame of its reading window.</summary>
    public static Art DrumShade { get; } = Centred(canvas =>
    {
        var drum = Around(default, DrumWidth, DrumHeight);
        SKColor deep = new(0xf8000000), half = new(0x88000000), none = new(0x00000000);
        // Six evenly spaced colours leave the stretch from 40 to 60 percent clear: on a drum 290
        // high that is 29 either side of the centre, where the letter is read.
        canvas.Slab(drum, 0, Shaded(drum.Location, new(drum.Left, drum.Bottom), deep, half, none, none, half, deep));
        canvas.Slab(Around(default, DrumWidth - 4, 92), 4, Pen(Brass, 4));
        canvas.Shape("M-60 -11L-46 0L-60 11Z", Fill(Red));
    });
}
