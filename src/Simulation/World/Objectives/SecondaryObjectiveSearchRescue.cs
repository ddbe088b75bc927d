/*
 * Places a single boat in the area and relies on the base class for the rest: stopping within
 * Distance of it completes the objective, and Meet is left empty, so the meeting brings only the
 * report and its points.
 */
namespace Simulation;

/// <summary>Come to the aid of a boat in distress.</summary>
public sealed class SecondaryObjectiveSearchRescue(SecondaryObjectiveData data, Mission mission)
    : SecondaryObjectiveRendezvous(data, mission)
{
    protected override int Distance => Parameters.Main.SecondaryObjectiveSearchRescueDistance;

    protected override TranslateType CompletedReport => TranslateType.SecondaryObjectiveSearchAndRescueCompleted;

    protected override (TranslateType Report, AudioClip Sound, AudioClip Silent) FirstContact => (
        TranslateType.SecondaryObjectiveSearchAndRescueContact,
        Sounds.infoSecondaryObjectiveSearchRescueContact,
        Sounds.infoSecondaryObjectiveSearchRescueContactSilent);

    protected override void IsInSector() => Place(ShipNeutralType.Kelva, 0);
}
