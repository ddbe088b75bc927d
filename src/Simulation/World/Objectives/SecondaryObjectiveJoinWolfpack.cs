/*
 * Places three boats in the area and leaves finding and meeting them to the base class; the
 * meeting marks the definition's convoy for the wolfpack and sends the boats off.
 */
namespace Simulation;

/// <summary>Join three boats, which then set off to fall on a convoy.</summary>
public sealed class SecondaryObjectiveJoinWolfpack(SecondaryObjectiveData data, Mission mission)
    : SecondaryObjectiveRendezvous(data, mission)
{
    protected override int Distance => Parameters.Main.SecondaryObjectiveSearchWolfpackDistance;

    protected override TranslateType CompletedReport => TranslateType.SecondaryObjectiveJoinWolfpackCompleted;

    protected override (TranslateType Report, AudioClip Sound, AudioClip Silent) FirstContact => (
        TranslateType.SecondaryObjectiveJoinWolfpackContact,
        Sounds.infoSecondaryObjectiveJoinWolfpackContact,
        Sounds.infoSecondaryObjectiveJoinWolfpackContactSilent);

    protected override void IsInSector() => Place(ShipNeutralType.Kelva, 0, 100, -100);

    protected override void Meet()
    {
        Mission.Data.GetConvoy(Data.Convoy - 1)?.Wolfpack = true;
        foreach (var ship in Ships)
            ship.Depart();
    }

    /// <summary>
    /// The convoy's mark is set on the mission's data and is not among the objective's saved items,
    /// so a completed objective sets it again.
    /// </summary>
    protected override void OnRestored()
    {
        if (Completed)
            Meet();
    }
}
