namespace Simulation;

/// <summary>Spend some hours surfaced in the area with a full watch on the bridge.</summary>
public sealed class SecondaryObjectiveWeatherReport(SecondaryObjectiveData data, Mission mission) : SecondaryObjective(data, mission)
{
    private const int LookoutsNeeded = 4;

    protected override TranslateType CompletedReport => TranslateType.SecondaryObjectiveWeatherReportCompleted;

    public override void UpdateLogic()
    {
        if (InSector && Kelva.Control.Depth == 0 && Kelva.Observers.Count >= LookoutsNeeded && (Time -= Kelva.ClockDeltaTime) <= 0)
            SetDone();
    }

    protected override void IsInSector() => ReportStart(TranslateType.SecondaryObjectiveWeatherReportStart);
}
