namespace Screens.UI;

/// <summary>The boat from the side in its six sections, numbered from the stern, with some of them marked.</summary>
internal sealed class HullPlan : Widget
{
    private const int Sections = 6;

    /// <summary>
    /// Fuller than the real hull, so that every section has room for its number; the tower stands on the control room.
    /// </summary>
    private const string Outline =
        "M-100 2L-88 -4L3 -5L4 -11L11 -11L12 -18L19 -18L19 -26L20.5 -26L20.5 -18L28 -18" +
        "L30 -5L100 -8Q97 9 80 12Q0 16 -72 12L-86 9L-89 14L-95 14L-95 5Z";

    private static readonly Art Hull = new((canvas, area) =>
    {
        canvas.Translate(area.MidX, area.Height * 0.62f);
        canvas.Scale(area.Width / 200, area.Height / 42);
        canvas.Shape(Outline, Metalwork.Fill(Color.White));
    });

    private static readonly Art Numbers = new((canvas, area) =>
    {
        for (int i = 0; i < Sections; i++)
            canvas.Engrave($"{i + 1}", new SKPoint((i + 0.5f) * area.Width / Sections, area.Height * 0.68f), 27,
                Color.Hex(0xf7f0dc));
    });

    private string marked = "";

    /// <summary>Marks every section whose number occurs in the text.</summary>
    public void Mark(string sectors) => Repaint(ref marked, sectors);

    protected override void Paint(SKCanvas canvas)
    {
        float length = Size.X / Sections;
        for (int i = 0; i < Sections; i++)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(i * length + 1.5f, 0, length - 3, Size.Y));
            Hull.Draw(canvas, Bounds, marked.Contains((char)('1' + i)) ? Palette.Danger : Palette.Ink.WithAlpha(0.38f));
            canvas.Restore();
        }
        Numbers.Draw(canvas, Bounds);
    }
}
