namespace Screens.UI;

/// <summary>The boat from the side in its six sections, numbered from the stern, with some of them marked.</summary>
internal sealed class HullPlan : Widget
{
    private const int Sections = 6;

    private static readonly Art Hull = new((canvas, area) =>
    {
        canvas.Translate(area.MidX, area.Height * 0.66f);
        canvas.Scale(area.Width / 200, area.Height / 42);
        canvas.Shape(DialArt.BoatProfile, Metalwork.Fill(Color.White));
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
            canvas.ClipRect(SKRect.Create(i * length + 1, 0, length - 2, Size.Y));
            Hull.Draw(canvas, Bounds, marked.Contains((char)('1' + i)) ? Palette.Danger : Palette.Ink.WithAlpha(0.25f));
            canvas.Restore();
        }
    }
}
