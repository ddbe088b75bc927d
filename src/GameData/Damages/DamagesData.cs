/*
 * Keeps a separate table of damages for each DamageState, and the indexer picks the table by
 * cause.
 */
namespace GameData;

/// <summary>Everything that can go wrong aboard, by cause.</summary>
public sealed class DamagesData
{
    public DamageSystemData[] Main = [];
    public DamageSystemData[] Fire = [];
    public DamageSystemData[] BombsCloser = [];
    public DamageSystemData[] BombsFurther = [];
    public DamageSystemData[] DeepDepth = [];
    public DamageSystemData[] Mines = [];

    /// <summary>
    /// Hands out the field's own array, not a copy; a cause without an arm here yields an empty
    /// array instead of throwing.
    /// </summary>
    public DamageSystemData[] this[DamageState cause] => cause switch
    {
        DamageState.Main => Main,
        DamageState.Fire => Fire,
        DamageState.BombsCloser => BombsCloser,
        DamageState.BombsFurther => BombsFurther,
        DamageState.DeepDepth => DeepDepth,
        DamageState.Mines => Mines,
        _ => [],
    };
}
