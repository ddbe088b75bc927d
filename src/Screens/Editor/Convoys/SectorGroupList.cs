namespace Screens.Editor;

/// <summary>The lines of the form for the convoy groups of the mission, or of one of its days.</summary>
public sealed class SectorGroupList : Stack
{
    public const float ButtonWidth = 180;

    /// <param name="form">The form that shows the list.</param>
    /// <param name="groups">The groups as they are.</param>
    /// <param name="help">What the lines are for.</param>
    /// <param name="store">Puts the groups into the mission when one has been added or deleted.</param>
    public SectorGroupList(IMissionForm form, SectorsConvoysData[] groups, string help, Action<SectorsConvoysData[]> store)
        : base(vertical: true, Stationery.Gap, "SectorsWithConvoys")
    {
        var add = PaperButton.Adding("AddSectors", TranslateType.AddSector, () => Store([.. groups, new() { Code = CodeAt(groups.Length) }]));
        this.AddListHead(Stationery.Counted(TranslateType.SectorsWithConvoys, groups.Length), add, help);
        foreach (var (index, group) in groups.Index())
        {
            var line = Add(new FormLine($"Group ({index})", help));
            string convoys = Stationery.Counted(TranslateType.Convoys, ConvoyNumbers.Split(group.Convoys).Count());
            line.Add(new PaperButton("ConvoysButton", "Convoy", () => ChooseConvoys(group), convoys), ButtonWidth);
            line.Add(SelectSectorPanel.CreateButton(form, TranslateType.SectorsWithConvoys, SectorMark.Group, group.Sectors), ButtonWidth);
            line.Add(new Label(Stationery.Typed with { MinSize = 18 }, string.Join(", ", group.Sectors.Names), "SectorsText"));
            line.AddDelete(() => Store([.. groups.Except([group])]));
        }

        void ChooseConvoys(SectorsConvoysData group) => CanvasUI.GetPanel<SelectConvoysPanel>().Show(form, group);

        void Store(SectorsConvoysData[] changed) => form.Change(() => store(changed));
    }

    public static string CodeAt(int index) => $"C{index + 1}";
}
