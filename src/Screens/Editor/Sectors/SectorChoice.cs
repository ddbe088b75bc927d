namespace Screens.Editor;

/// <summary>What the sector picker is opened for.</summary>
/// <param name="Header">The picker's title.</param>
/// <param name="Mark">What the sectors are to become.</param>
/// <param name="Chosen">The mission's own array of the sectors that are that already.</param>
/// <param name="IsSingle">Choosing a sector drops the one chosen before.</param>
public sealed record SectorChoice(TranslateType Header, SectorMark Mark, string[] Chosen, bool IsSingle = false)
{
    /// <summary>Only aircraft go over land, and neither the start nor a target shares its sector with a task or a danger.</summary>
    public bool Allows(SectorData sector, MissionData mission)
    {
        if (sector.Terrain && Mark != SectorMark.Planes)
            return false;
        string name = sector.Name;
        bool isStart = name == mission.StartSector;
        bool isTaken = mission.IsMinesSector(name) || mission.IsPlanesSector(name) || mission.IsActionSector(name);
        return Mark switch
        {
            SectorMark.Start => !isTaken,
            SectorMark.Target => !isTaken && !isStart,
            SectorMark.Action or SectorMark.Mines or SectorMark.Planes => !isStart && !mission.IsTargetSector(name),
            _ => true,
        };
    }

    /// <summary>What the mission makes of its sectors, but for those being chosen. Later marks cover earlier ones.</summary>
    public Dictionary<string, SectorMark> OtherMarks(MissionData mission)
    {
        (SectorMark Mark, string[] Names)[] layers =
        [
            (SectorMark.Start, Mark == SectorMark.Start ? [] : [mission.StartSector]),
            (SectorMark.Target, mission.TargetSectors),
            (SectorMark.Planes, mission.PlanesSectors),
            (SectorMark.Mines, mission.MinesSectors),
            (SectorMark.Action, mission.HasActionSectors ? mission.ActionSectors : []),
            .. mission.AllGroups.Select(group => (SectorMark.OtherGroup, group.Sectors.Names)),
            .. mission.AllObjectives.Select(objective => (SectorMark.Objective, objective.Sectors.Names)),
        ];
        Dictionary<string, SectorMark> marks = [];
        foreach (var (mark, names) in layers.Where(layer => layer.Names != Chosen))
        {
            foreach (string name in names)
                marks[name] = mark;
        }
        return marks;
    }
}
