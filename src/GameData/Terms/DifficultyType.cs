namespace GameData;

/// <summary>How hard one role of the crew has it.</summary>
public enum DifficultyType
{
    Easy,
    Medium,
    Hard,
}
