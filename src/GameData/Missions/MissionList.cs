namespace GameData;

/// <summary>The user's mission file as the menus read it, without the stamps and the authors.</summary>
public sealed class MissionList
{
    public List<MissionData> missionList = [];

    public void Add(MissionData mission) => missionList.Add(mission);
}
