namespace Simulation;

/// <summary>An open damage. The crew's work mends it; left alone, it gets worse.</summary>
public sealed class RepairItem
{
    private const double SecondsPerHour = TimeSpan.SecondsPerHour;

    private readonly Kelva kelva;

    // Hours are counted here in steps of a frame, which a float would round away.
    private double repairTime;
    private double escalationTime;

    internal RepairItem(Kelva kelva, DamageSystemData definition, DamageState cause, int escalation) =>
        (this.kelva, Definition, Cause, Escalation) = (kelva, definition, cause, escalation);

    public DamageSystemData Definition { get; }

    public DamageState Cause { get; }

    /// <summary>How often it has got worse: 0, 1 or 2.</summary>
    public int Escalation { get; private set; }

    /// <summary>The stage in force.</summary>
    public DamageData Damage => Escalation switch
    {
        0 => Definition.Main,
        1 => Definition.EscalationFirst,
        _ => Definition.EscalationSecond,
    };

    /// <summary>The repair keys the crew has committed.</summary>
    public int Keys { get; private set; }

    /// <summary>The keypad has been answered; until then the work is locked, even where it needs no keys.</summary>
    public bool KeysEntered { get; private set; }

    public bool CanRepair => KeysEntered && Keys >= Damage.Keys;

    public bool Started { get; private set; }

    public bool Working { get; private set; }

    public bool Repaired { get; private set; }

    public float Progress => Share(repairTime, RepairSeconds);

    public int Percent => (int)(Progress * 100);

    /// <summary>How near the next stage is, from 0 to 1; 0 while the crew is at work.</summary>
    public float EscalationProgress => Working ? 0 : Share(escalationTime, EscalationSeconds);

    internal TranslateType Description => Localization.GetTag(Damage.Description);

    /// <summary>The call that announces this stage: the more alarming, the fewer stages are left.</summary>
    internal AudioClip? Call => DamageSounds.Get(kelva, Definition.SoundType, CanEscalate ? Escalation : 2);

    private bool CanEscalate =>
        Escalation == 0 ? Definition.EscalationFirstActive : Escalation == 1 && Definition.EscalationSecondActive;

    private double RepairSeconds => Damage.RepairTime * SecondsPerHour;

    /// <summary>0 when it never gets worse.</summary>
    private double EscalationSeconds => !CanEscalate ? 0
        : (Escalation == 0 ? Definition.EscalationFirstTime : Definition.EscalationSecondTime) * SecondsPerHour
            * Parameters.Main.RepairsEscalationTime[(int)Kelva.MechanicDifficulty] / 100;

    /// <summary>The keypad's answer. Enough keys start the work by themselves.</summary>
    public void SetKeys(int value)
    {
        (Keys, KeysEntered) = (value, true);
        if (!Working)
            RepairButtonClicked();
        kelva.PlaySound(kelva.CrewSound(Parameters.Sounds.damageKeys, Parameters.Sounds.damageKeysSilent));
    }

    /// <summary>Starts, pauses or resumes the work.</summary>
    public void RepairButtonClicked()
    {
        if (!CanRepair || Repaired)
            return;
        if (!Started)
            kelva.AddInfo(TranslateType.DamageRepairStarted, Description, Damage.Color, null);
        (Started, Working) = (true, !Working);
    }

    /// <summary>Null when the damage is no longer among the definitions.</summary>
    internal static RepairItem? Load(Kelva kelva, DataStreamItem item)
    {
        var cause = item.GetEnum<DamageState>(1);
        return KelvaDamages.Get(item.GetString(0), cause) is not { } definition ? null : new(kelva, definition, cause, item.GetInt(2))
        {
            Keys = item.GetInt(3),
            KeysEntered = true,
            Started = item.GetBool(4),
            Working = item.GetBool(5),
            repairTime = item.GetFloat(6),
            escalationTime = item.GetFloat(7),
        };
    }

    internal void Save(DataStream stream) => stream.AddData(
        "Damage", Definition.Main.Description, (int)Cause, Escalation,
        Keys, Started, Working, (float)repairTime, (float)escalationTime);

    /// <summary>Lets a frame pass, and tells whether the damage is repaired.</summary>
    internal bool UpdateTime()
    {
        if (Working && (repairTime += kelva.ClockDeltaTime) >= RepairSeconds)
            Complete();
        else if (!Working && EscalationSeconds > 0 && (escalationTime += kelva.ClockDeltaTime) >= EscalationSeconds)
            SetEscalation();
        return Repaired;
    }

    private static float Share(double part, double whole) => whole > 0 ? (float)Math.Clamp(part / whole, 0, 1) : 0;

    private void Complete()
    {
        (Working, Repaired) = (false, true);
        var sounds = Parameters.Sounds;
        bool ordinary = Definition.SoundType == DamageSoundType.Ordinary;
        var sound = ordinary ? kelva.CrewSound(sounds.damageCompleted, sounds.damageCompletedSilent) : null;
        var done = Localization.GetTag(Damage.DescriptionDone);
        kelva.AddInfo(TranslateType.DamageRepairCompleted, done, Parameters.Main.ColorInfoRepaired, sound);
    }

    private void SetEscalation()
    {
        Escalation++;
        (repairTime, escalationTime, KeysEntered) = (0, 0, true);
        var report = Escalation == 1 ? TranslateType.DamageRepairEscalation1 : TranslateType.DamageRepairEscalation2;
        kelva.AddInfo(report, Description, Damage.Color, Call);
        kelva.Damages.SetDamageConsequences();
    }
}
