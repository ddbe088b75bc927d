namespace Screens.Frontend;

/// <summary>The missions of a series with their results.</summary>
public sealed class MissionTable : Table
{
    public MissionTable()
    {
        AddHead(TranslateType.LoadInfoMission, InfoMissionItem.MissionColumn);
        AddHead(TranslateType.LoadInfoPoints, InfoMissionItem.PointsColumn);
        AddHead(TranslateType.LoadInfoRating, InfoMissionItem.RatingColumn);
    }

    /// <param name="group">The series.</param>
    /// <param name="next">For a series that may go on, the index of the mission to mark; the rows are then numbered.</param>
    public void Set(GameMissionsGroup group, int? next = null)
    {
        Clear();
        var rows = group.Missions.Select(mission => List.Content.Add(new InfoMissionItem(mission))).ToList();
        if (next is not { } marked)
            return;
        foreach (var (index, row) in rows.Index())
            row.SetIndex(index + 1);
        if (marked < rows.Count)
        {
            rows[marked].Select();
            List.Scroll.Reveal(rows[marked]);
        }
    }
}
