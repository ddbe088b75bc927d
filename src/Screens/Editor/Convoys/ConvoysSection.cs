/*
 * Lists the mission's convoys with buttons to edit or delete them, and the sector groups below.
 * Fill throws the old lines away and builds new ones, since the buttons keep the convoy's index
 * from when they were made. Editing hands that index to EditConvoyPanel, and deleting goes through
 * form.Change.
 */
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
        var add = PaperButton.Adding("AddConvoy", TranslateType.AddConvoy, BuildConvoy);
        lines.AddListHead(Stationery.Counted(TranslateType.Convoys, mission.Convoys.Length), add, Help.Convoy);
        // The last convoy comes first in the list, but id remains its index in the array, as Index
        // runs before Reverse.
        foreach (var (id, convoy) in mission.Convoys.Index().Reverse())
        {
            var line = lines.Add(new FormLine($"Convoy ({id})", Help.Convoy));
            string name = convoy.Name.Length > 0 ? $"'{convoy.Name}'" : $"{id + 1}";
            line.Add(new PaperButton("EditButton", "Pencil", () => NewMissionEditConvoy(id),
                $"Convoy: {name} | Ships: {convoy.Ships.Length}"));
            line.AddDelete(() => NewMissionDeleteConvoy(id));
        }
        lines.Add(new SectorGroupList(form, SectorGroupList.WholeMission));
    }

    private void BuildConvoy() => NewMissionEditConvoy(EditConvoyPanel.NewConvoy);

    private void NewMissionEditConvoy(int id) => CanvasUI.GetPanel<EditConvoyPanel>().Show(form, id);

    private void NewMissionDeleteConvoy(int id) => form.Change(() =>
    {
        // Groups name convoys by numbers from 1, so index 1 goes in as 2. Removal moves later
        // convoys down a place, and the groups' numbers have to follow in the same change.
        foreach (var group in form.Mission.AllGroups)
            group.Convoys = ConvoyNumbers.RenumberString(group.Convoys, deleted: id + 1);
        ArrayUtility.RemoveAt(ref form.Mission.Convoys, id);
    });
}
