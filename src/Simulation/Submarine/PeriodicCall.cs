namespace Simulation;

/// <summary>Something that happens once in each period of game time, at a random minute after the period's first quarter.</summary>
internal sealed class PeriodicCall
{
    public bool Called { get; set; }

    public DateTime Due { get; private set; }

    public DateTime PeriodEnd { get; private set; }

    public void Start(DateTime from, int hours) =>
        Restore(called: false, from.AddMinutes(Helper.RandomMinutesFromHours(hours)), from.AddHours(hours));

    public void Restore(bool called, DateTime due, DateTime periodEnd) => (Called, Due, PeriodEnd) = (called, due, periodEnd);

    public bool IsDue(DateTime now) => !Called && now >= Due;
}
