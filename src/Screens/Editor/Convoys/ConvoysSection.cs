namespace Screens.Editor;

/// <summary>The mission's convoys, and the groups of sectors in which they are met on any day.</summary>
public sealed class ConvoysSection : FormSection
{
    private readonly IMissionForm form;
    private readonly Stack lines = Stack.Column(Stationery.Gap, "Lines");

    public ConvoysSection(IMissionForm form) : base(TranslateType.Convoys, Help.Convoys)
    {
        this.form = form;
        Add(lines);
    }

    public override void Fill(MissionData mission)
    {
        lines.DestroyChildren();
        var add = PaperButton.Adding("AddConvoy", TranslateType.AddConvoy, () => BuildConvoy(mission));
        lines.AddListHead(Stationery.Counted(TranslateType.Convoys, mission.Convoys.Length), add, Help.Convoy);
        foreach (var (id, convoy) in mission.Convoys.Index().Reverse())
        {
            var line = lines.Add(new FormLine($"Convoy ({id})", Help.Convoy));
            string name = convoy.Name.Length > 0 ? $"'{convoy.Name}'" : $"{id + 1}";
            line.Add(new PaperButton("EditButton", "Pencil", () => EditConvoy(mission, id), $"Convoy: {name} | Ships: {convoy.Ships.Length}"));
            line.AddDelete(() => form.Change(() => DeleteConvoy(mission, id)));
        }
        lines.Add(new SectorGroupList(form, mission.SectorsConvoys, Help.Group, groups => StoreGroups(mission, groups)));
    }

    private static void StoreGroups(MissionData mission, SectorsConvoysData[] groups)
    {
        mission.SectorsConvoys = groups;
        foreach (var (index, group) in groups.Index())
            group.Code = SectorGroupList.CodeAt(index);
    }

    private static void DeleteConvoy(MissionData mission, int id)
    {
        foreach (var group in mission.AllGroups)
            group.Convoys = ConvoyNumbers.RenumberString(group.Convoys, deleted: id + 1);
        ArrayUtility.RemoveAt(ref mission.Convoys, id);
    }

    private void BuildConvoy(MissionData mission) =>
        CanvasUI.GetPanel<EditConvoyPanel>().Show(convoy: null, built => form.Change(() => ArrayUtility.Add(ref mission.Convoys, built)));

    private void EditConvoy(MissionData mission, int id) =>
        CanvasUI.GetPanel<EditConvoyPanel>().Show(mission.Convoys[id], edited => form.Change(() => mission.Convoys[id] = edited));
}
