namespace GameData;

/// <summary>The family of calls with which the crew reports a damage.</summary>
public enum DamageSoundType
{
    Ordinary,
    Fire,
    Lighting,
    Electric,
    Leakage,
    Toxic,
    None,
}
