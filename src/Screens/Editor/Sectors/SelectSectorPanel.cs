namespace Screens.Editor;

/// <summary>The sea chart on which one sector or several are chosen. It shows what the mission makes of the others.</summary>
public sealed partial class SelectSectorPanel : Panel
{
    /// <summary>The waters south-west of Ireland, in shares of the chart: its very middle is mostly land.</summary>
    private static readonly Vector2 OpenSea = new(0.25f, 0.58f);

    private readonly SectorToggle[] mapSectors = [.. Parameters.Map.Sectors.Select(sector => new SectorToggle(sector))];

    /// <summary>Those that were chosen before, in the order of the map, and then those pressed since.</summary>
    private readonly List<SectorToggle> chosen = [];

    private SectorChoice choice = new(TranslateType.Sectors, SectorMark.Start, []);
    private Dictionary<string, SectorMark> otherMarks = [];
    private Action<string[]>? actionOk;

    /// <summary>A button of the form that opens the picker, and has its result stored in the mission.</summary>
    public static PaperButton CreateButton(string name, IMissionForm form, SectorChoice choice, Action<string[]> store, string text)
    {
        return new PaperButton(name, "Pin", Open, text);

        void Open() => CanvasUI.GetPanel<SelectSectorPanel>().Show(form.Mission, choice, names => form.Change(() => store(names)));
    }

    /// <summary>The same for the sectors of a convoy group or an objective, captioned with their number.</summary>
    public static PaperButton CreateButton(IMissionForm form, TranslateType header, SectorMark mark, SectorsData sectors) => CreateButton(
        "SectorsButton", form, new(header, mark, sectors.Names), names => sectors.Names = names,
        Stationery.Counted(TranslateType.Sectors, sectors.Names.Length));

    public void Show(MissionData mission, SectorChoice wanted, Action<string[]> ok)
    {
        (choice, otherMarks, actionOk) = (wanted, wanted.OtherMarks(mission), ok);
        chosen.Clear();
        string[] names = wanted.IsSingle ? [.. wanted.Chosen.Take(1)] : wanted.Chosen;
        chosen.AddRange(mapSectors.Where(toggle => names.Contains(toggle.Sector.Name)));
        foreach (var toggle in mapSectors)
            toggle.IsSelectable = wanted.Allows(toggle.Sector, mission);
        page.Title.Key = wanted.Header;
        legend.Set(mission.Type, wanted.Mark);
        Refresh();
        Show();
        view.CenterOn(PointOfInterest(mission));
    }

    /// <summary>The chosen sector nearest to the middle of them all; or else the start; or else the open sea.</summary>
    private Vector2 PointOfInterest(MissionData mission)
    {
        var points = chosen.Select(toggle => SectorChart.MiddleOf(toggle.Sector)).ToList();
        if (points.Count == 0)
            return Parameters.Map.GetSector(mission.StartSector) is { } start ? SectorChart.MiddleOf(start) : chart.Size * OpenSea;
        var middle = points.Aggregate(Vector2.Add) / points.Count;
        return points.MinBy(point => Vector2.Distance(point, middle));
    }

    private void Pressed(SectorToggle toggle)
    {
        if (!chosen.Remove(toggle))
        {
            if (choice.IsSingle)
                chosen.Clear();
            chosen.Add(toggle);
        }
        Refresh();
    }

    private void Refresh()
    {
        foreach (var toggle in mapSectors)
            (toggle.IsOn, toggle.Mark) = (false, otherMarks.TryGetValue(toggle.Sector.Name, out var mark) ? mark : null);
        foreach (var toggle in chosen)
            (toggle.IsOn, toggle.Mark) = (true, choice.Mark);
        chosenText.Text = chosen.Count > 0 ? string.Join(", ", chosen.Select(toggle => toggle.Sector.Name))
            : Localization.GetTranslate(choice.IsSingle ? TranslateType.PickOneSector : TranslateType.PickSectors);
        chart.Refresh();
    }

    private void OKButton()
    {
        string[] names = [.. chosen.Select(toggle => toggle.Sector.Name)];
        if (!choice.IsSingle)
        {
            foreach (string name in names)
                Log.Write($"{name}, ");
        }
        actionOk?.Invoke(names);
        Hide();
    }
}
