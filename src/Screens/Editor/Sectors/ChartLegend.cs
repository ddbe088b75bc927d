/*
 * Builds a column of rows, a painted swatch with a text beside it, anew on each call of Set. The
 * swatches are painted by the same SectorInks methods as the chart, so a colour changed there
 * changes in both. A Hunt whose start is being chosen gets 6 rows; MineLaying with a convoy group
 * being chosen gets 9.
 */
namespace Screens.Editor;

/// <summary>What the colours on the picker's chart mean.</summary>
public sealed class ChartLegend() : Stack(vertical: true, gap: 4)
{
    private const float Swatch = 26;

    /// <summary>Lists the marks that can occur in a kind of mission while sectors are chosen for one of them.</summary>
    public void Set(MissionType type, SectorMark choosing)
    {
        // Without this a second call would append its rows below those of the first.
        DestroyChildren();
        AddMark(SectorMark.Start, TranslateType.StartingSector);
        if (type != MissionType.Hunt)
            AddMark(SectorMark.Target, TranslateType.TargetSectors);
        // Both tasks share the Action mark and its colour; only the text differs, and as a mission
        // has one type at most one of the two rows appears.
        if (type == MissionType.ReportingLinePatrol)
            AddMark(SectorMark.Action, TranslateType.ReportingLineSectors);
        if (type == MissionType.MineLaying)
            AddMark(SectorMark.Action, TranslateType.MinesLayingSectors);
        AddMark(SectorMark.Planes, TranslateType.SectorsPatrolledByAircraft);
        AddMark(SectorMark.Mines, TranslateType.SectorsContaingMinefields);
        // The Group mark stands for the group being edited, so it has a meaning only while that
        // group's sectors are chosen.
        if (choosing == SectorMark.Group)
            AddMark(SectorMark.Group, TranslateType.LegendThisGroup);
        AddMark(SectorMark.OtherGroup, TranslateType.SectorsWithConvoys);
        AddMark(SectorMark.Objective, TranslateType.SecondaryObjectives);
        // Being barred is no SectorMark but a state of the toggle, so this row passes its painter
        // directly.
        AddRow(SectorInks.PaintBarred, Localization.GetTranslate(TranslateType.LegendBarred));
    }

    private void AddMark(SectorMark mark, TranslateType key) => AddMark(mark, Localization.GetTranslate(key));

    private void AddMark(SectorMark mark, string text) => AddRow((canvas, area) => SectorInks.Paint(canvas, area, mark), text);

    private void AddRow(Action<SKCanvas, SKRect> paint, string text)
    {
        var row = Add(Row(10), Swatch);
        row.Add(new Sample(paint), Swatch);
        row.Add(new Label(Stationery.Printed with { Size = 20, Leading = 0.9f }, text));
    }

    private sealed class Sample(Action<SKCanvas, SKRect> paint) : Widget
    {
        protected override void Paint(SKCanvas canvas)
        {
            canvas.DrawRect(Bounds, Brush.Stroke(Stationery.Faint, 1));
            paint(canvas, Bounds);
        }
    }
}
