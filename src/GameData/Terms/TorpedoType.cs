namespace GameData;

/// <summary>What a tube holds.</summary>
public enum TorpedoType
{
    None,
    Steam,
    Electric,
    Mines,
}
