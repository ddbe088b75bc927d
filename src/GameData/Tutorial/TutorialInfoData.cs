namespace GameData;

/// <summary>A page of the tutorial, as the names of its texts.</summary>
public sealed class TutorialInfoData
{
    public string Title = "";
    public string Info = "";
    public string Description = "";
}
