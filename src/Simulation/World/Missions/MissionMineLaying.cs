namespace Simulation;

/// <summary>Mine the action sectors, and then reach a target sector if there is one. One mined sector is enough to pass.</summary>
public sealed class MissionMineLaying(MissionData data, Kelva kelva) : Mission(data, kelva)
{
    /// <summary>The positions in the list of action sectors of those that have a mine.</summary>
    private readonly SortedSet<int> minesLayedSectors = [];

    public int MinesLayed => minesLayedSectors.Count;

    protected override int SectorPoints => MinesLayed * Parameters.Main.SummaryMineLayingPoints;

    public override bool IsCompleted() => Completed || (!HasTargetSectors && MinesLayed > 0);

    public override void MineLaid()
    {
        for (int i = 0; i < Data.ActionSectors.Length; i++)
        {
            if (Data.ActionSectors[i] == SectorName)
                minesLayedSectors.Add(i);
        }
        if (MinesLayed == Data.ActionSectors.Length && !HasTargetSectors)
            SetCompleted(showSummary: false);
    }

    protected override bool CompletesOnEntering(string sector) => MinesLayed > 0 && base.CompletesOnEntering(sector);

    protected override void SaveKind(DataStream stream)
    {
        stream.AddData("Data", MinesLayed);
        stream.AddData("MinesLayedSectors", [.. minesLayedSectors]);
    }

    protected override void Load(DataStreamItem item)
    {
        if (item.Name != "MinesLayedSectors")
        {
            base.Load(item);
            return;
        }
        var saved = Enumerable.Range(0, item.Values.Count).Select(index => item.GetInt(index));
        minesLayedSectors.UnionWith(saved.Where(position => position >= 0 && position < Data.ActionSectors.Length));
    }
}
