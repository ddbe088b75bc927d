namespace Simulation;

public abstract partial class ConvoyShip
{
    /// <summary>The most game seconds sailed on one decision of the helm, however long the frame.</summary>
    private const float LongestStride = 2;
    private const float OnStationWithin = 100;
    private const int CatchingUpSpeed = 5;
    private const float HeadingReachedWithin = 0.001f;
    private const float BearingGoodWithin = 1;

    /// <summary>The room a ship wants for coming round on a point, in turning circles.</summary>
    private const float RoomToTurn = 1.2f;

    /// <summary>The ship's place in the formation, which sails on whatever the ship does.</summary>
    public Underway ConvoyPlace { get; }

    /// <summary>The ship is off station and steering back to its place.</summary>
    public bool ConvoyPlaceAchive { get; internal set; }

    /// <summary>The km/h at which the ship regains its place.</summary>
    protected virtual int ReturnSpeed => Speed + CatchingUpSpeed;

    /// <summary>The alarm has taken the ship out of the formation.</summary>
    protected abstract bool HasLeftStation { get; }

    /// <summary>Sails one stride of what the ship does when it has left its station.</summary>
    protected abstract void Manoeuvre(float seconds);

    /// <summary>Moves the ship and its place, in strides short enough to steer the same way at any speed of the clock.</summary>
    protected void UpdateMovement(float seconds)
    {
        while (seconds > 0)
        {
            float stride = HasLeftStation || ConvoyPlaceAchive ? MathF.Min(seconds, LongestStride) : seconds;
            UpdateConvoyPlace(stride);
            if (HasLeftStation)
                Manoeuvre(stride);
            else if (ConvoyPlaceAchive)
                UpdateConvoyPlaceAchive(stride);
            else
                Sail(Speed, stride);
            seconds -= stride;
        }
    }

    /// <summary>Turns towards a course, and tells whether the ship was on it.</summary>
    protected bool UpdateDirection(float course, float seconds)
    {
        float heading = Yaw;
        bool reached = MathF.Abs(Angle.Delta(heading, course)) < HeadingReachedWithin;
        Yaw = reached ? course : Angle.MoveTowards(heading, course, Class.CourseChange * seconds);
        return reached;
    }

    /// <summary>Steers for a point at a speed in km/h.</summary>
    protected void SailTowards(Vector3 target, float speed, float seconds)
    {
        var offset = Vector3.Transform(target - LocalPosition, Quaternion.Conjugate(LocalRotation)) with { Y = 0 };
        float turn = Angle.Of(offset.X, offset.Z);
        float turningRadius = speed * Helper.KMHMS / float.DegreesToRadians(Class.CourseChange);
        // A point inside the turning circle would be circled for ever; once past it the ship stands on to gain room.
        bool hasRoom = offset.Z > 0 || offset.LengthSquared() >= RoomToTurn * 2 * turningRadius * MathF.Abs(offset.X);
        if (hasRoom && MathF.Abs(turn) > BearingGoodWithin)
            Rotate(Vector3.UnitY, MathF.CopySign(MathF.Min(MathF.Abs(turn), Class.CourseChange * seconds), turn));
        Sail(speed, seconds);
    }

    private void CreateConvoyPlace()
    {
        (ConvoyPlace.LocalPosition, ConvoyPlace.LocalRotation) = (LocalPosition, LocalRotation);
        World.ShipsGroup.Add(ConvoyPlace);
    }

    private void UpdateConvoyPlace(float seconds) => ConvoyPlace.Advance(Speed * Helper.KMHMS * seconds);

    private void UpdateConvoyPlaceAchive(float seconds)
    {
        if (Vector3.Distance(LocalPosition, ConvoyPlace.LocalPosition) >= OnStationWithin)
        {
            SailTowards(ConvoyPlace.LocalPosition, ReturnSpeed, seconds);
            return;
        }
        ConvoyPlaceAchive = !UpdateDirection(Course, seconds);
        Sail(Speed, seconds);
    }
}
