namespace GameData;

/// <summary>The content of the user's mission file.</summary>
public sealed class UserMissionList
{
    public List<UserMissionData> missionList = [];

    public void Add(UserMissionData mission) => missionList.Add(mission);
}
