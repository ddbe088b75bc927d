namespace GameData;

/// <summary>The content of the user's mission file.</summary>
public sealed class UserMissionList
{
    public List<UserMissionData> missionList = [];
}
