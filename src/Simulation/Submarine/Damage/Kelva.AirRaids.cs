/*
 * Sends aircraft against the boat in repeating periods and has them reported. UpdatePlanes renews
 * the period or starts a raid, then checks which aircraft the lookouts of a surfaced boat can see.
 * Under the two fast clock speeds StartRaid settles the matter at once, with a report or with fire
 * damage.
 */
namespace Simulation;

public sealed partial class Kelva
{
    private readonly PeriodicCall airRaid = new();
    private bool inSectorPlanes;

    public void IsInSectorPlanes(bool value) => inSectorPlanes = value;

    public void DamagePlaneFire()
    {
        ShowHit();
        PlaySound(Sounds.planeHitKelva);
        Damages.GenerateDamageFire();
    }

    private void RandomTimePlanes(DateTime from) => airRaid.Start(from, Parameters.Main.PlanesTime[(int)OfficerDifficulty]);

    private void UpdatePlanes()
    {
        // The new period starts where the old one ended, not at the present time, so a late update
        // does not shift the schedule.
        if (DateTime >= airRaid.PeriodEnd)
            RandomTimePlanes(airRaid.PeriodEnd);
        else if (airRaid.IsDue(DateTime) && inSectorPlanes && Visible && DayType == DayType.Day && !World.Weather.IsBad)
            StartRaid();

        if (Control.Depth != 0 || Observers.Count == 0)
            return;
        foreach (var airplane in World.Airplanes)
        {
            // The sighting range is in nautical miles: 5 becomes 9260 metres. Observed keeps an
            // aircraft from being reported twice.
            if (!airplane.Observed && DistanceTo(airplane) <= Observers.GetObserversData().Distance * Helper.KNOT)
                ReportAirplane(airplane);
        }
    }

    // On a fast clock the aircraft would be upon the boat before anyone could sight it, so that is settled here.
    private void StartRaid()
    {
        airRaid.Called = true;
        var airplane = World.AddAirplane();
        if (ClockSpeed is not (ClockSpeedType.Fast or ClockSpeedType.Transit))
            return;
        if (Observers.Count > 0 || Periscope)
            ReportAirplane(airplane);
        else
            DamagePlaneFire();
    }

    private void ReportAirplane(Airplane airplane)
    {
        airplane.Observed = true;
        AddInfo(TranslateType.IncomingPlane, ((int)Helper.AngleBetween(this, airplane)).ToString(), CommandColor, Sounds.plane);
    }
}
