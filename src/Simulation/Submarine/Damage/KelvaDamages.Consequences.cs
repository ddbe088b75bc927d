/*
 * Folds the open repair items into the flags, percentages and angles that the helm and others read
 * as the effects of damage. Apart from TorpedoShutDown, these are recomputed on each read, so they
 * follow a damage that opens, worsens or is mended. TorpedoShutDown is a stored array and is only
 * right after Broadcast has refilled it. SetDamageConsequences has to run whenever the list or a
 * stage changes: it may order a stop, then calls Broadcast.
 */
namespace Simulation;

public sealed partial class KelvaDamages
{
    public bool EngineDieselShutDown => Any(DamageType.EngineDieselShutDown);

    /// <summary>Percent of the surface speed that is lost.</summary>
    public int EngineDieselPower => Fold(DamageType.EngineDieselPower, Math.Max);

    public bool EngineElectricShutDown => Any(DamageType.EngineElectricShutDown);

    /// <summary>Percent of the submerged speed that is lost.</summary>
    public int EngineElectricPowerDown => Fold(DamageType.EngineElectricPower, Math.Max);

    /// <summary>Percent of extra drain.</summary>
    public int BatteryPowerConsumption => Fold(DamageType.BatteryPowerConsumption, static (sum, value) => sum + value);

    public bool SextantDamage => Any(DamageType.SextantDamage);

    public bool RadioSentDamage => Any(DamageType.RadioSentDamage);

    public bool RadioSentReceivedDamage => Any(DamageType.RadioSentReceivedDamage);

    public bool PeriscopeLensDamage => Any(DamageType.PeriscopeLensDamage);

    public bool PeriscopeDamage => Any(DamageType.PeriscopeDamage);

    public bool HydrophoneDamage => Any(DamageType.HydrophoneDamage);

    /// <summary>By tube, from 0.</summary>
    public bool[] TorpedoShutDown { get; } = new bool[Kelva.TubeCount];

    /// <summary>Percentage points off every torpedo's chance.</summary>
    public int TorpedoTargetingDamage => Last(DamageType.TorpedoTargetingDamage);

    public bool TorpedoTDCDamage => Any(DamageType.TorpedoTDCDamage);

    public bool Gun88ShutDown => Any(DamageType.Gun88ShutDown);

    public bool Gun20ShutDown => Any(DamageType.Gun20ShutDown);

    public bool ControlSpeedDamage => Any(DamageType.ControlSpeedDamage);

    public bool ControlCourseDeviate => Any(DamageType.ControlCourseDeviate);

    /// <summary>
    /// Reads the value of the same damage type whose presence sets ControlCourseDeviate: the most
    /// degrees by which an ordered course may go astray.
    /// </summary>
    public int ControlCourseDeviateAngle => Last(DamageType.ControlCourseDeviate);

    public bool ControlCourseDamage => Any(DamageType.ControlCourseDamage);

    public bool ControlDepthDamage => Any(DamageType.ControlDepthDamage);

    /// <summary>Percent cut from the mission's remaining time.</summary>
    public int MissionTimeShorter => Last(DamageType.MissionTimeShorter);

    /// <summary>The open damages changed: each that puts the engine in use out of action stops it, and the screens are told.</summary>
    internal void SetDamageConsequences()
    {
        // The ordered depth decides, as it does in the helm, so a boat still afloat with a dive
        // order already counts as running on its motors.
        var shutDown = kelva.Control.Depth == 0 ? DamageType.EngineDieselShutDown : DamageType.EngineElectricShutDown;
        foreach (var item in repairItems)
        {
            if (item.Damage.Type == shutDown)
                kelva.Control.SetSpeed(SpeedType.Stop);
        }
        Broadcast();
    }

    /// <summary>
    /// Refreshes the tubes and the screens without giving the helm an order.
    /// </summary>
    internal void Broadcast()
    {
        for (int tube = 0; tube < TorpedoShutDown.Length; tube++)
        {
            // The damage's value numbers the tubes from 1, so value 1 shuts index 0.
            var shut = (DamageType.TorpedoShutDown, tube + 1);
            TorpedoShutDown[tube] = repairItems.Exists(item => (item.Damage.Type, item.Damage.Value) == shut);
        }
        kelva.Screens.SetDamages();
    }

    /// <summary>
    /// Counts matches and ignores their values, so a damage with value 0 still sets its flag.
    /// </summary>
    private bool Any(DamageType type) => Fold(type, static (count, _) => count + 1) > 0;

    /// <summary>
    /// Each match replaces the one before, so the latest opened wins: 10 and then 5 gives 5.
    /// </summary>
    private int Last(DamageType type) => Fold(type, static (_, value) => value);

    /// <summary>
    /// Starts from 0, which is therefore the answer when nothing matches. For values 20 and 30,
    /// Math.Max gives 30 and a sum gives 50.
    /// </summary>
    private int Fold(DamageType type, Func<int, int, int> combine)
    {
        int result = 0;
        foreach (var item in repairItems)
        {
            // Damage is the stage in force, so a worsened damage counts with its new type and
            // value.
            if (item.Damage.Type == type)
                result = combine(result, item.Damage.Value);
        }
        return result;
    }
}
