/*
 * Lays out the sector picker once, in its constructor: the scrolling chart fills the left, the
 * overview and legend stand on the right, and the chosen names and OK are the page's actions. The
 * chart and the overview are built over the same mapSectors toggles.
 */
namespace Screens.Editor;

public sealed partial class SelectSectorPanel
{
    private const float SideWidth = 270;
    private const float OverviewWidth = 160;

    private readonly Page page;
    private readonly SectorChart chart;
    private readonly ScrollView view;
    private readonly ChartLegend legend = new();
    private readonly Label chosenText = new(Styles.Body.Centered with { MinSize = 20 }, name: "ChosenText");

    public SelectSectorPanel()
    {
        page = Add(new Page(TranslateType.Sectors, Hide));
        // Field initializers run before this body, so mapSectors is already filled here.
        chart = new SectorChart(mapSectors);
        chart.SectorPressed += Pressed;
        var frame = page.Body.Add(new Widget("Frame") { Background = Surfaces.Paper }, Place.Inset(0, 0, SideWidth + 20, 0));
        view = frame.Add(new ScrollView(chart, "SectorsPanel") { BarColor = Palette.BrassDark }, Place.Inset(8));

        var side = page.Body.Add(new Widget("Side") { Background = Surfaces.Paper }, Place.Right(0, SideWidth));
        // Keeps the proportions of ChartSheet.Bounds: bounds twice as wide as high would give 160
        // by 80.
        float overviewHeight = OverviewWidth * ChartSheet.Bounds.Height / ChartSheet.Bounds.Width;
        side.Add(new ChartOverview(view, mapSectors), Place.TopCenter(16, OverviewWidth, overviewHeight));
        side.Add(legend, Place.Inset(18, overviewHeight + 28, 10, 10));

        page.AddAction(chosenText).Grow = 1;
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, Icons.Check, OKButton) { Primary = true });
    }
}
