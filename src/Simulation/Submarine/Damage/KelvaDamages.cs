namespace Simulation;

/// <summary>The boat's open damages: how they are drawn, by wear or by a hazard, and what they take from the crew.</summary>
public sealed partial class KelvaDamages(Kelva kelva)
{
    /// <summary>Game hours of grace before the first wear, for each damage the mission starts with.</summary>
    private const int HoursPerInitialDamage = 3;
    private const int ChanceToStartEscalated = 50;

    private readonly List<RepairItem> repairItems = [];
    private readonly SoundThrottle calls = new();

    /// <summary>By cause, what can still be drawn. A list is refilled only once it is used up, so that damages take turns.</summary>
    private readonly Dictionary<DamageState, List<DamageSystemData>> candidates =
        Enum.GetValues<DamageState>().ToDictionary(cause => cause, _ => new List<DamageSystemData>());

    /// <summary>While false, damages neither wear on nor get mended.</summary>
    public bool Active { get; set; } = true;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<RepairItem> RepairItems => repairItems;

    /// <summary>When the next batch of wear is due.</summary>
    internal DateTime DateTimeGeneratePeriod { get; set; }

    /// <summary>Draws one damage of wear, which may already have got worse unless it must be green.</summary>
    public void GenerateDamage(bool mustBeGreen) => GenerateDamage(DamageState.Main, mustBeGreen);

    public void GenerateDamageFire() => GenerateDamage(DamageState.Fire);

    public void GenerateDamageBombsCloser() => GenerateDamage(DamageState.BombsCloser);

    public void GenerateDamageBombsFurther() => GenerateDamage(DamageState.BombsFurther);

    public void GenerateDamageDeepDepth() => GenerateDamage(DamageState.DeepDepth);

    public void GenerateDamageMines() => GenerateDamage(DamageState.Mines);

    public void GenerateDamage(DamageState cause, bool mustBeGreen = true)
    {
        // A damage that only informs never leaves its list, which is then never empty again: once the cause's
        // repairs have all been drawn, it yields reports alone.
        var list = candidates[cause];
        if (list.Count == 0)
            list.AddRange(Definitions(cause).Where(definition => !repairItems.Exists(open => open.Definition == definition)));
        if (list.Count == 0)
            return;

        var drawn = Dice.Game.Pick(list);
        bool escalated = !mustBeGreen && drawn is { EscalationFirstActive: true, EscalationSecondActive: true }
            && Helper.PercentChance(ChanceToStartEscalated);
        Open(drawn, cause, escalated ? 1 : 0);
    }

    /// <summary>Reports a damage and, unless it only informs, puts it on the list of repairs.</summary>
    public RepairItem Open(DamageSystemData definition, DamageState cause, int escalation = 0)
    {
        var item = new RepairItem(kelva, definition, cause, escalation);
        bool aloud = calls.Allows(Parameters.Kelva.RepairSoundSilent);
        if (definition.OnlyInfo)
        {
            kelva.AddInfo(item.Description, item.Damage.Color, aloud ? DamageSounds.Get(kelva, definition.SoundType, 1) : null);
            return item;
        }
        Add(item);
        kelva.AddInfo(TranslateType.DamageRepairNew, item.Description, item.Damage.Color, aloud ? item.Call : null);
        SetDamageConsequences();
        return item;
    }

    internal static DamageSystemData? Get(string description, DamageState cause) =>
        Definitions(cause).FirstOrDefault(definition => definition.Main.Description == description);

    internal void Init() => DateTimeGeneratePeriod = kelva.DateTime.AddHours(HoursPerInitialDamage * kelva.Mission.Data.Damages);

    internal void UpdateDamages()
    {
        if (!Active)
            return;
        int open = repairItems.Count;
        for (int i = open - 1; i >= 0; i--)
        {
            if (repairItems[i].UpdateTime())
                repairItems.RemoveAt(i);
        }
        if (repairItems.Count < open)
            SetDamageConsequences();
        UpdateDamageGenerate();
    }

    internal void SaveDamages(DataStream stream)
    {
        stream.AddGroup("Damages");
        foreach (var item in repairItems)
            item.Save(stream);
        stream.EndGroup();
    }

    /// <summary>Restores the damages without their orders to the helm, which the saved helm has already obeyed.</summary>
    internal void LoadDamages(DataStreamGroup group)
    {
        kelva.Screens.ClearRepairs();
        repairItems.Clear();
        foreach (var item in group.Items.Select(item => RepairItem.Load(kelva, item)).OfType<RepairItem>())
            Add(item);
    }

    private static IEnumerable<DamageSystemData> Definitions(DamageState cause) =>
        Parameters.Damages[cause].Where(definition => definition.Active);

    private void Add(RepairItem item)
    {
        candidates[item.Cause].Remove(item.Definition);
        repairItems.Add(item);
        kelva.Screens.AddRepair(item);
    }

    private void UpdateDamageGenerate()
    {
        var schedule = Parameters.Main.Damages;
        if (kelva.DateTime < DateTimeGeneratePeriod || schedule.Length == 0)
            return;
        var batch = Dice.Game.Pick(schedule);
        for (int i = 0; i < Math.Max(1, batch.Count); i++)
            GenerateDamage(mustBeGreen: i == 0);
        DateTimeGeneratePeriod = DateTimeGeneratePeriod.AddHours(batch.Hours);
    }
}
