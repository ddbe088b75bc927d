namespace GameData;

/// <summary>What one order asks of the four roles.</summary>
public sealed class CrewInPositionData
{
    public CrewInPositionType Type;
    public CrewInPositionCharacterData Captain = new();
    public CrewInPositionCharacterData Officer = new();
    public CrewInPositionCharacterData Navigator = new();
    public CrewInPositionCharacterData Mechanic = new();
}
