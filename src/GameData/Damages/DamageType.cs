/*
 * Names the effect that one stage of a damage has, while the stage's own Value tells how much of
 * it.
 */
namespace GameData;

/// <summary>What an open damage takes from the crew.</summary>
public enum DamageType
{
    /// <summary>
    /// Being zero, this is what a new DamageData holds until its Type is set.
    /// </summary>
    None,
    EngineDieselPower,
    EngineDieselShutDown,
    EngineElectricPower,
    EngineElectricShutDown,
    BatteryPowerConsumption,
    SextantDamage,
    RadioSentDamage,
    RadioSentReceivedDamage,
    PeriscopeLensDamage,
    PeriscopeDamage,
    HydrophoneDamage,
    TorpedoShutDown,
    TorpedoTargetingDamage,
    TorpedoTDCDamage,
    Gun88ShutDown,
    Gun20ShutDown,
    ControlSpeedDamage,
    ControlCourseDeviate,
    ControlCourseDamage,
    ControlDepthDamage,
    MissionTimeShorter,
}
