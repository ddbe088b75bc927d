namespace GameData;

/// <summary>A damage and the stages through which it grows while nobody works on it.</summary>
public sealed class DamageSystemData
{
    public bool Active = true;
    public DamageData Main = new();

    /// <summary>The damage is reported and dealt with on the table; it opens no repair.</summary>
    public bool OnlyInfo;

    // Each escalation comes after so many game hours of neglect
    public bool EscalationFirstActive;
    public float EscalationFirstTime;
    public DamageData EscalationFirst = new();
    public bool EscalationSecondActive;
    public float EscalationSecondTime;
    public DamageData EscalationSecond = new();

    public DamageSoundType SoundType;
}
