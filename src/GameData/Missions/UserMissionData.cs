namespace GameData;

/// <summary>A mission written in the editor or fetched from the exchange.</summary>
public sealed class UserMissionData : MissionData
{
    public const string StampPattern = "dd-MM-yyyy HH:mm:ss";

    public string CreationDate = "";
    public string ModifyDate = "";
    public string UploadDate = "";
    public string Author = "";
}
