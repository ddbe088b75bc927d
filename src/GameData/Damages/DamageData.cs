namespace GameData;

/// <summary>One stage of a damage.</summary>
public sealed class DamageData
{
    public Color Color = Color.White;

    // The names of the texts for the open damage and for the repaired one
    public string Description = "";
    public string DescriptionDone = "";

    /// <summary>How many repair keys the crew must commit.</summary>
    public int Keys;

    /// <summary>Game hours of work.</summary>
    public int RepairTime;

    public DamageType Type;

    /// <summary>The effect's amount: percent, degrees or a tube's number.</summary>
    public int Value;
}
