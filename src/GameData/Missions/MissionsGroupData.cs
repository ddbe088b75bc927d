namespace GameData;

/// <summary>A linked series or a campaign.</summary>
public sealed class MissionsGroupData
{
    public string Name = "Missions";
    public string Code = "";

    /// <summary>Shown in parentheses after the caption that starts it.</summary>
    public string Range = "";

    /// <summary>Positions among the built-in missions, in the order of play.</summary>
    public int[] Missions = [];
}
