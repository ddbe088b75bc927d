namespace Simulation;

/// <summary>
/// A warship that guards a convoy. Sent to attack, it runs to where it thinks the boat is, drops a pattern of
/// depth charges, and then either gives up or searches in a widening spiral.
/// </summary>
public sealed partial class ShipEscort : ConvoyShip
{
    internal const string SavedAs = "Escort";

    private const float OverTargetWithin = 40;
    private const float PassingTargetWithin = 200;

    // The search widens, on less and less rudder, until the escort has gone round three times.
    private const float FirstSearchRudder = 0.32f;
    private const float LastSearchRudder = 0.08f;
    private const float SearchWidensFor = 1080;
    private const float SearchSpeedFactor = 2;

    private float patrolAngle;
    private float patrolTime;
    private float patrolDirection = 1;
    private int lastKnownPositionIndex;
    private float lastKnownPositionDistance;

    public ShipEscort(World world, ShipData data) : base(world, data)
    {
        Sonar = Add(new Trigger(Tags.Sonar, Layers.Ships, new Cone())
        {
            Active = data.Sonar,
            LocalScale = new Vector3(data.SonarSizeX, data.SonarSizeY, data.SonarSizeZ),
        });
        Hydrophone = Add(new Trigger(Tags.Hydrophone, Layers.Ships, new Sphere(1)));
    }

    /// <summary>The spiral search is running.</summary>
    public bool Patrol { get; internal set; }

    /// <summary>The boat's last known position is recent enough to spend charges on.</summary>
    internal bool IsFixFresh => (Kelva.DateTime - Kelva.LastKnownPositionTime).TotalMinutes <= Parameters.Main.BombsCancelTime;

    protected override string Kind => SavedAs;

    protected override bool HasLeftStation => AlarmAttack || IsFiringBombs;

    // A mission may give its convoy a speed that a slow escort would never catch up with.
    protected override int ReturnSpeed => Math.Max(Class.AttackSpeed, base.ReturnSpeed);

    private Vector3 Target => sonarKelvaCalculated ? sonarKelvaPosition : Kelva.LastKnownPosition;

    public override void UpdateWorldPosition(Vector3 shift)
    {
        base.UpdateWorldPosition(shift);
        sonarKelvaPosition += shift;
    }

    internal override void Retire()
    {
        base.Retire();
        Sonar.Active = Hydrophone.Active = false;
    }

    protected override void Init()
    {
        base.Init();
        SetHydrophone(Kelva.Control.GetHydrophoneSize());
    }

    protected override void UpdateAfloat(float seconds)
    {
        UpdateMovement(seconds);
        UpdateObservers();
        UpdateSonar(seconds);
        UpdateHydrophone();
        FiringGun(seconds);
    }

    protected override void Manoeuvre(float seconds)
    {
        if (IsFiringBombs)
        {
            FiringBombs(seconds);
        }
        else if (observersSeeKelva)
        {
            ManGun();
            SailTowards(Kelva.Position, Class.AttackSpeed, seconds);
        }
        else if (Patrol)
        {
            UpdatePatrol(seconds);
        }
        else
        {
            RunIn(seconds);
        }
    }

    private void RunIn(float seconds)
    {
        SailTowards(Target, Class.AttackSpeed, seconds);
        if (!RichLastKnownPosition())
            return;
        if (IsFixFresh)
            StartFiringBombs();
        else
            EndFiringBombs();
    }

    /// <summary>Whether the escort is over its target, or has passed close by it and will come no nearer.</summary>
    private bool RichLastKnownPosition()
    {
        float distance = Vector3.Distance(LocalPosition, Target);
        bool sameFix = Kelva.LastKnownPositionIndex == lastKnownPositionIndex;
        if (distance < PassingTargetWithin && sameFix && distance > lastKnownPositionDistance)
        {
            Log.Write("RichLastKnownPosition - security");
            return true;
        }
        (lastKnownPositionIndex, lastKnownPositionDistance) = (Kelva.LastKnownPositionIndex, distance);
        return distance < OverTargetWithin;
    }

    private void StartPatrol() =>
        (Patrol, patrolAngle, patrolTime, patrolDirection) = (true, 0, 0, Dice.Game.Value() < 0.5f ? -1 : 1);

    private void UpdatePatrol(float seconds)
    {
        float rudder = float.Lerp(FirstSearchRudder, LastSearchRudder, Math.Clamp(patrolAngle / SearchWidensFor, 0, 1));
        float turn = rudder * Class.CourseChange * seconds;
        patrolAngle += turn;
        patrolTime += seconds;
        Rotate(Vector3.UnitY, turn * patrolDirection);
        Sail(SearchSpeedFactor * Class.AttackSpeed, seconds);
        if (patrolTime > Parameters.Main.PatrolTime * 60)
            GiveUp();
    }

    private void GiveUp()
    {
        (Patrol, ConvoyPlaceAchive) = (false, true);
        SetAlarmAtackOff();
        SetAlarmOff();
    }
}
