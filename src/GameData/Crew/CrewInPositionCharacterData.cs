namespace GameData;

/// <summary>What one order asks of one role.</summary>
public sealed class CrewInPositionCharacterData
{
    /// <summary>Whether the role takes part at all.</summary>
    public bool Active;

    /// <summary>The hull section, from 1 aft to 6 in the bow; shown as it stands.</summary>
    public string Sector = "";

    /// <summary>One icon for each sailor needed.</summary>
    public CrewInPositionIconType[] Icons = [];
}
