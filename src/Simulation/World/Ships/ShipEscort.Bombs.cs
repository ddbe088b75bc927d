/*
 * Drops a pattern of depth charges over several steps. StartFiringBombs drops the first at once;
 * while IsFiringBombs is true, Manoeuvre calls FiringBombs, which sails on and drops the rest as
 * they fall due. EndFiringBombs then chooses between giving up and the spiral search, and RunIn
 * also calls it directly when the fix is too old to spend charges on.
 */
namespace Simulation;

public sealed partial class ShipEscort
{
    private const float SecondsBetweenCharges = 2;
    private const float ThrowerHeight = 4;

    /// <summary>
    /// The angle is turned from the ship's heading, so 180 throws straight astern.
    /// </summary>
    private static readonly (bool Back, int Angle)[] BackPattern = [(true, 180), (true, 160), (true, 200)];

    private static readonly (bool Back, int Angle)[] BackSidePattern =
        [(true, 180), (false, 70), (true, 210), (false, -70), (true, 150), (false, 110), (false, -110)];

    private float firingBombsTime;
    private int firingBombsCount;
    private bool firingBombsCalculated;
    private long firstChargeFrame = -1;

    /// <summary>A pattern of depth charges is being dropped.</summary>
    public bool IsFiringBombs { get; private set; }

    private Vector3 BombCannonBack => new(0, ThrowerHeight, -0.45f * Hull.Length);

    private Vector3 BombCannonSide => new(0, ThrowerHeight, -0.3f * Hull.Length);

    private (bool Back, int Angle)[] Pattern => Class.Bombs == ShipBombType.BackSide ? BackSidePattern : BackPattern;

    /// <summary>
    /// Copies sonarKelvaCalculated because pings go on during the pattern and may change it; the
    /// copy decides for the whole pattern whether charges are set to the boat's depth or to 0.
    /// </summary>
    private void StartFiringBombs()
    {
        (IsFiringBombs, firingBombsTime, firingBombsCount, firingBombsCalculated) = (true, 0, 0, sonarKelvaCalculated);
        World.SetBombsInWater();
        FiringBomb();
        firstChargeFrame = Time.FrameCount;
        Kelva.MinesShip();
    }

    private void FiringBombs(float seconds)
    {
        // The first charge stops the fast clock, so the rest of its long frame does not happen to the escort.
        if (firstChargeFrame == Time.FrameCount)
            return;
        Sail(Class.AttackSpeed, seconds);
        firingBombsTime += seconds;
        // The count is also the index of the next charge, due at count times 2 seconds: the three
        // of BackPattern fall at 0, 2 and 4. A step drops at most one.
        if (firingBombsCount < Pattern.Length && firingBombsTime >= firingBombsCount * SecondsBetweenCharges)
            FiringBomb();
        if (firingBombsCount >= Pattern.Length)
            EndFiringBombs();
    }

    private void FiringBomb()
    {
        var (back, angle) = Pattern[firingBombsCount++];
        var direction = Vector3.Transform(Forward, Rotations.Yaw(angle));
        int depth = firingBombsCalculated ? Kelva.Control.Depth : 0;
        new Bomb(World).Fire(TransformPoint(back ? BombCannonBack : BombCannonSide), direction, depth);
    }

    private void EndFiringBombs()
    {
        (IsFiringBombs, sonarKelvaCalculated) = (false, false);
        if (!Kelva.Visible && Helper.PercentChance(Class.ChanceToForgive))
            GiveUp();
        else
            StartPatrol();
    }
}
