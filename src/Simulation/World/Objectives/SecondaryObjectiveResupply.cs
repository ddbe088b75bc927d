/*
 * Places one supply boat in the area and leaves finding and meeting it to the base class; the
 * meeting resupplies the player's boat just before the objective is marked done.
 */
namespace Simulation;

/// <summary>Take on torpedoes from a supply boat.</summary>
public sealed class SecondaryObjectiveResupply(SecondaryObjectiveData data, Mission mission)
    : SecondaryObjectiveRendezvous(data, mission)
{
    protected override int Distance => Parameters.Main.SecondaryObjectiveResupplyDistance;

    protected override TranslateType CompletedReport => TranslateType.SecondaryObjectiveResupplyCompleted;

    protected override (TranslateType Report, AudioClip Sound, AudioClip Silent) FirstContact => (
        TranslateType.SecondaryObjectiveResupplyContact,
        Sounds.infoSecondaryObjectiveResupplyContact,
        Sounds.infoSecondaryObjectiveResupplyContactSilent);

    protected override void IsInSector() => Place(ShipNeutralType.MilkCow, 0);

    /// <summary>
    /// Not repeated when a save is loaded, unlike the wolfpack's meeting, so a completed objective
    /// does not resupply twice.
    /// </summary>
    protected override void Meet() => Kelva.Resupply();
}
