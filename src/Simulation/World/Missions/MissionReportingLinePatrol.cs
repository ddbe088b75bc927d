namespace Simulation;

/// <summary>Enter every sector of a line, in any order, and then a target sector.</summary>
public sealed class MissionReportingLinePatrol(MissionData data, Kelva kelva) : Mission(data, kelva)
{
    /// <summary>The sectors of the line entered so far.</summary>
    public List<string> SectorsDone { get; } = [];

    protected override int SectorPoints => SectorsDone.Count * Parameters.Main.SummaryLinePatrolPoints;

    protected override bool CompletesOnEntering(string sector)
    {
        if (Data.IsActionSector(sector) && !SectorsDone.Contains(sector))
            SectorsDone.Add(sector);
        return Data.ActionSectors.All(SectorsDone.Contains) && base.CompletesOnEntering(sector);
    }

    protected override void SaveKind(DataStream stream) => stream.AddData("Data", [.. SectorsDone]);

    protected override void Load(DataStreamItem item)
    {
        if (item.Name == "Data")
            SectorsDone.AddRange(item.Values);
        else
            base.Load(item);
    }
}
