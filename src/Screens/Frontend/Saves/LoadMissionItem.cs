namespace Screens.Frontend;

/// <summary>The row of a saved series or campaign.</summary>
public sealed class LoadMissionItem : ListRow
{
    internal static readonly Column DateColumn = new(Extent.Share(0, 0.44f, startMargin: 18));
    internal static readonly Column MissionColumn = new(Extent.Share(0.45f, 0.72f), Align.Center);
    internal static readonly Column PointsColumn = new(Extent.Share(0.73f, 1, endMargin: 12), Align.End);

    public LoadMissionItem(GameMissionsGroup group)
    {
        MissionsGroup = group;
        LastMission = group.Missions.TakeWhile(mission => mission.IsPassed).Count();
        AddCell("Date", DateColumn).Text = group.Date;
        AddCell("Misison", MissionColumn).Text =
            IsDone ? Localization.GetTranslate(TranslateType.LoadMissionsDone) : $"{LastMission + 1}";
        AddCell("Points", PointsColumn).Text = $"{group.Missions.Sum(mission => mission.Points)}";
    }

    public GameMissionsGroup MissionsGroup { get; }

    /// <summary>The index of the mission to play next; the number of missions when all are done.</summary>
    public int LastMission { get; }

    public bool IsDone => LastMission == MissionsGroup.Missions.Count;
}
