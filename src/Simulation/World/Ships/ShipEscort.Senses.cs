/*
 * Runs the escort's sonar and hearing and predicts where to drop charges. The triggers report
 * touches to two Sense objects, which each step reads and then closes with EndStep. A ping that
 * reaches the boat reports it to the group and adds a fix; the fourth fix under unchanged orders
 * yields sonarKelvaPosition, which the escort steers for, instead of the last known position,
 * while sonarKelvaCalculated is true.
 */
namespace Simulation;

public sealed partial class ShipEscort
{
    private const int FixesForPrediction = 4;
    private const float PredictionKeptWithin = 850;

    private readonly Sense sonarCollision = new();
    private readonly Sense hydrophoneCollision = new();

    /// <summary>The fixes taken since the boat was last given a new course or depth.</summary>
    private readonly List<Vector3> sonarKelvaPositions = new(FixesForPrediction);
    private int sonarKelvaCourse;
    private int sonarKelvaDepth;
    private float sonarPingTime;
    private float sonarKelvaCalculatedPingTime;
    private Vector3 sonarKelvaPosition;
    private bool sonarKelvaCalculated;

    public Trigger Sonar { get; }

    /// <summary>The ball within which the escort hears the boat.</summary>
    public Trigger Hydrophone { get; }

    private bool HearsBoat => hydrophoneCollision.ReachesBoat && World.BombsDisruption <= 0;

    public override void KelvaSonar(bool touching) => sonarCollision.Report(touching);

    public override void KelvaHydrophone(bool touching) => hydrophoneCollision.Report(touching);

    public override void SetHydrophone(int size) => Hydrophone.LocalScale = new Vector3(size);

    public override bool KelvaVisible() =>
        AlarmAttack && (ObserversSeeKelva() || sonarCollision.ReachesBoat || HearsBoat);

    private void UpdateHydrophone()
    {
        if (HearsBoat)
            ReportBoat();
        hydrophoneCollision.EndStep();
    }

    private void UpdateSonar(float seconds)
    {
        // While DepthReal is 0 the countdown to the next ping stands still, yet the touch is still
        // closed below.
        if (Class.Sonar && Kelva.Control.DepthReal != 0)
        {
            sonarPingTime -= seconds;
            sonarKelvaCalculatedPingTime += seconds;
            if (sonarPingTime < 0)
                Ping();
        }
        sonarCollision.EndStep();
    }

    /// <summary>
    /// Called with the timer below zero. The remainder keeps its sign, so with a period of 10 a
    /// timer at -23 gives -3 + 10, and the next ping comes in 7 seconds.
    /// </summary>
    private void Ping()
    {
        // The pings that a long frame skipped are not owed: they would come as a rattle once the clock slows.
        int period = Parameters.Main.SonarPingTime;
        (sonarPingTime, sonarKelvaCalculatedPingTime) = (sonarPingTime % period + period, 0);
        if (!sonarCollision.ReachesBoat)
        {
            SonarKelvaPositionClear();
            return;
        }
        Kelva.PlaySound(Parameters.Sounds.sonar);
        // Must precede the fix: it renews Kelva.LastKnownPosition, from which PredictDropPoint
        // reckons.
        ReportBoat();
        SetSonarKelvaPosition();
    }

    private void SetSonarKelvaPosition()
    {
        var orders = (Kelva.Control.Course, Kelva.Control.Depth);
        if (sonarKelvaPositions.Count == 0)
        {
            (sonarKelvaCourse, sonarKelvaDepth) = orders;
        }
        else if (orders != (sonarKelvaCourse, sonarKelvaDepth))
        {
            // The ping that finds new orders adds no fix itself, so a new prediction comes four
            // successful pings later.
            SonarKelvaPositionClear();
            return;
        }

        sonarKelvaPositions.Add(Kelva.Position);
        if (sonarKelvaPositions.Count < FixesForPrediction)
            return;
        // Three fixes remain, so each further ping under the same orders predicts afresh.
        sonarKelvaPositions.RemoveAt(0);
        World.KelvaCalculated.Position = sonarKelvaPosition = PredictDropPoint();
        sonarKelvaCalculated = true;
    }

    private void SonarKelvaPositionClear()
    {
        sonarKelvaPositions.Clear();
        (sonarKelvaCourse, sonarKelvaDepth) = (0, 0);
        // Losing the fixes does not at once lose the prediction: it is kept while the escort is
        // within 850 of it. This line can only clear the flag, not set it.
        sonarKelvaCalculated &= Vector3.Distance(LocalPosition, sonarKelvaPosition) <= PredictionKeptWithin;
    }

    /// <summary>Where to begin a pattern so that it meets a boat that holds its course, speed and depth.</summary>
    private Vector3 PredictDropPoint()
    {
        const float LeadOnSurface = 60, LeadByDepth = 0.5f, SecondsInAir = 4;
        var helm = Kelva.Control;
        float angle = MathF.Abs(Kelva.Yaw - Yaw) % 180;
        // 0 on parallel or opposite courses and 1 at right angles. Yaws of 10 and 350 differ by
        // 340, which leaves 160, then 20, and so about 0.22.
        float crossing = MathF.Min(angle, 180 - angle) / 90;
        float boatSpeed = helm.Speed * Helper.KMHMS;
        float closingSpeed = Class.AttackSpeed * Helper.KMHMS - boatSpeed * (angle <= 90 ? crossing : -crossing);

        // With no closing speed the division would give no finite time, so the run counts as 0; a
        // boat at rest is spared the same division below.
        float runTime = closingSpeed == 0 ? 0 : Vector3.Distance(LocalPosition, Kelva.LastKnownPosition) / closingSpeed;
        float sinkTime = helm.Depth / Bomb.GravityWater;
        float time = runTime + sinkTime + SecondsInAir - (boatSpeed == 0 ? 0 : sinkTime / Bomb.Speed / boatSpeed);
        // The lead is longest on parallel courses: at a depth of 100 it is 50 + 60 plus 0.9 of the
        // hull's length. At right angles only the hull's part remains.
        float lead = (1 - crossing) * (helm.DepthReal * LeadByDepth + LeadOnSurface) + 2 * MathF.Abs(BombCannonBack.Z);
        return (Kelva.LastKnownPosition + Forward * lead + Kelva.Forward * boatSpeed * time) with { Y = 0 };
    }
}
