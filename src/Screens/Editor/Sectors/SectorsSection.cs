/*
 * Rebuilds its column of lines from the mission whenever Fill is called. A line pairs a
 * SectorChoice, which tells the picker what is chosen and how, with a store callback that writes
 * the resulting array back into the mission. AddLine turns the two into a button that opens the
 * picker and shows the present choice.
 */
namespace Screens.Editor;

/// <summary>Where the mission starts, where its task lies and where its dangers are. Which lines it has depends on the kind.</summary>
public sealed class SectorsSection : FormSection
{
    private readonly IMissionForm form;
    private readonly Stack lines = Stack.Column(Stationery.Gap, "Lines");

    public SectorsSection(IMissionForm form) : base(TranslateType.Sectors, Help.Sectors)
    {
        this.form = form;
        Add(lines);
    }

    public override void Fill(MissionData mission)
    {
        lines.DestroyChildren();
        // The mission keeps its start as one string, empty for none, while the picker works on
        // arrays; the callback below turns an empty result back into "".
        string[] start = mission.StartSector.Length > 0 ? [mission.StartSector] : [];
        AddLine("StartSectorButton", Help.StartSector, new(TranslateType.StartingSector, SectorMark.Start, start, IsSingle: true),
            chosen => mission.StartSector = chosen.FirstOrDefault(""));
        // This task and mine laying both keep their sectors in ActionSectors, so they differ here
        // in texts and help alone.
        if (mission.Type == MissionType.ReportingLinePatrol)
        {
            AddLine("ReportingLineSectors", Help.ReportingLine,
                new(TranslateType.ReportingLineSectors, SectorMark.Action, mission.ActionSectors),
                chosen => mission.ActionSectors = chosen);
        }
        if (mission.Type == MissionType.MineLaying)
        {
            AddLine("MinesLayingSectors", Help.MinesLaying,
                new(TranslateType.MinesLayingSectors, SectorMark.Action, mission.ActionSectors), chosen => mission.ActionSectors = chosen);
        }
        if (mission.Type != MissionType.Hunt)
        {
            bool isSingle = mission.Type == MissionType.Breakthrough;
            // The mission's own array is passed, not a copy: SectorChoice.OtherMarks leaves out
            // the layer being chosen by comparing references. The start is wrapped in a new array
            // and is left out by its mark instead.
            AddLine("TargetSectorsButton", Help.Targets,
                new(TranslateType.TargetSectors, SectorMark.Target, mission.TargetSectors, isSingle),
                chosen => mission.TargetSectors = chosen);
        }
        AddLine("AddPlanes", Help.Planes, new(TranslateType.SectorsPatrolledByAircraft, SectorMark.Planes, mission.PlanesSectors),
            chosen => mission.PlanesSectors = chosen);
        AddLine("AddMines", Help.Minefields, new(TranslateType.SectorsContaingMinefields, SectorMark.Mines, mission.MinesSectors),
            chosen => mission.MinesSectors = chosen);
    }

    private void AddLine(string name, TranslateType help, SectorChoice choice, Action<string[]> store)
    {
        var button = lines.AddLine(choice.Header, help)
            .Add(SelectSectorPanel.CreateButton(name, form, choice, store, Localization.GetTranslate(TranslateType.ChooseOnChart)));
        // Replaces the "choose" text with the names in typewriter style, such as two names joined
        // by a comma; MinSize is set because such a list can grow long.
        if (choice.Chosen.Length > 0)
            (button.Label.Style, button.Label.Text) = (Stationery.Typed with { MinSize = 18 }, string.Join(", ", choice.Chosen));
    }
}
