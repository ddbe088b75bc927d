namespace GameData;

/// <summary>What caused a damage.</summary>
public enum DamageState
{
    Main,
    Fire,
    BombsCloser,
    BombsFurther,
    DeepDepth,
    Mines,
}
