/*
 * Chooses the clip with which the crew calls out a damage from its kind and severity, handing a
 * normal and a silent recording to the boat's CrewSound, whose answer is returned.
 */
namespace Simulation;

/// <summary>The crew's calls for damages.</summary>
internal static class DamageSounds
{
    /// <summary>At severity 0 any damage is only to be looked at; at 1 and 2 it is called by its kind.</summary>
    public static AudioClip? Get(Kelva kelva, DamageSoundType type, int severity)
    {
        var sounds = Parameters.Sounds;
        // The arms are tried from the top, so severity 0 has to come first: below the others,
        // (Fire, 0) would match (Fire, _) and give the second fire call. An arm with a discarded
        // severity takes whatever is neither 0 nor 1, so 2 and 3 sound alike. A kind without an
        // arm gives null.
        return (type, severity) switch
        {
            (_, 0) => kelva.CrewSound(sounds.damageInspection, sounds.damageInspectionSilent),
            (DamageSoundType.Ordinary, 1) => kelva.CrewSound(sounds.damageOridinary1, sounds.damageOridinary1Silent),
            (DamageSoundType.Ordinary, _) => kelva.CrewSound(sounds.damageOridinary2, sounds.damageOridinary2Silent),
            (DamageSoundType.Fire, 1) => kelva.CrewSound(sounds.damageFire1, sounds.damageFire1Silent),
            (DamageSoundType.Fire, _) => kelva.CrewSound(sounds.damageFire2, sounds.damageFire2Silent),
            (DamageSoundType.Lighting, 1) => kelva.CrewSound(sounds.damageLighting1, sounds.damageLighting1Silent),
            (DamageSoundType.Lighting, _) => kelva.CrewSound(sounds.damageLighting2, sounds.damageLighting2Silent),
            (DamageSoundType.Electric, 1) => kelva.CrewSound(sounds.damageElectric1, sounds.damageElectric1Silent),
            (DamageSoundType.Electric, _) => kelva.CrewSound(sounds.damageElectric2, sounds.damageElectric2Silent),
            (DamageSoundType.Leakage, 1) => kelva.CrewSound(sounds.damageLeakage1, sounds.damageLeakage1Silent),
            (DamageSoundType.Leakage, _) => kelva.CrewSound(sounds.damageLeakage2, sounds.damageLeakage2Silent),
            (DamageSoundType.Toxic, 1) => kelva.CrewSound(sounds.damageToxic1, sounds.damageToxic1Silent),
            (DamageSoundType.Toxic, _) => kelva.CrewSound(sounds.damageToxic2, sounds.damageToxic2Silent),
            _ => null,
        };
    }
}
