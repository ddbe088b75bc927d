/*
 * Builds a line for each convoy group, with buttons to choose its convoys and sectors or delete
 * it. The groups come from the mission itself or from one day, as dayId tells, and additions and
 * deletions go through the form's Change. Lines are made only in the constructor and hold the
 * index their group had then, so a changed array needs a new list.
 */
namespace Screens.Editor;

/// <summary>The lines of the form for the convoy groups of the mission, or of one of its days.</summary>
public sealed class SectorGroupList : Stack
{
    public const float ButtonWidth = 180;

    /// <summary>Stands for the day's position where a group belongs to no day.</summary>
    public const int WholeMission = -1;

    private readonly IMissionForm form;
    private readonly int dayId;

    public SectorGroupList(IMissionForm form, int dayId) : base(vertical: true, Stationery.Gap, "SectorsWithConvoys")
    {
        (this.form, this.dayId) = (form, dayId);
        var help = dayId == WholeMission ? Help.Group : Help.DayGroup;
        var add = PaperButton.Adding("AddSectors", TranslateType.AddSector, AddSectorsWithConvoys);
        this.AddListHead(Stationery.Counted(TranslateType.SectorsWithConvoys, Groups.Length), add, help);
        foreach (var (index, group) in Groups.Index())
        {
            var line = Add(new FormLine($"Group ({index})", help));
            string convoys = Stationery.Counted(TranslateType.Convoys, ConvoyNumbers.Split(group.Convoys).Count());
            line.Add(new PaperButton("ConvoysButton", "Convoy", () => SelectSectorsConvoys(index), convoys), ButtonWidth);
            line.Add(SelectSectorPanel.CreateButton(form, TranslateType.SectorsWithConvoys, SectorMark.Group, group.Sectors), ButtonWidth);
            line.Add(new Label(Stationery.Typed with { MinSize = 18 }, string.Join(", ", group.Sectors.Names), "SectorsText"));
            line.AddDelete(() => DeleteSectorsWithConvoys(index));
        }
    }

    /// <summary>
    /// Looked up by reference at each use, so that adding or removing can put a new array into the
    /// mission or day itself.
    /// </summary>
    private ref SectorsConvoysData[] Groups => ref GroupsOf(form.Mission, dayId);

    /// <summary>
    /// Any dayId but WholeMission must be a valid position in Days.
    /// </summary>
    public static ref SectorsConvoysData[] GroupsOf(MissionData mission, int dayId) =>
        ref dayId == WholeMission ? ref mission.SectorsConvoys : ref mission.Days[dayId].SectorsConvoys;

    private static string CodeAt(int index) => $"C{index + 1}";

    /// <summary>
    /// The code is worked out from the length before the addition: with two groups present, the new
    /// one gets C3.
    /// </summary>
    private void AddSectorsWithConvoys() => form.Change(() => ArrayUtility.Add(ref Groups, new() { Code = CodeAt(Groups.Length) }));

    private void SelectSectorsConvoys(int sectorId) => CanvasUI.GetPanel<SelectConvoysPanel>().Show(form, sectorId, dayId);

    /// <summary>The whole mission's groups are numbered anew; a day's keep their codes.</summary>
    private void DeleteSectorsWithConvoys(int sectorId) => form.Change(() =>
    {
        ArrayUtility.RemoveAt(ref Groups, sectorId);
        if (dayId != WholeMission)
            return;
        // Deleting the second of C1, C2 and C3 leaves C1 and C3, and this turns C3 into C2.
        foreach (var (index, group) in Groups.Index())
            group.Code = CodeAt(index);
    });
}
