namespace Platform.Triggers;

/// <summary>
/// A volume that sensors and rays on its layer find. It is tested once a frame, after the steps,
/// so it must still be active then to be noticed.
/// </summary>
public sealed class Trigger(string tag, string layer, Shape shape) : Traveller(tag)
{
    /// <summary>The shortest stride along a way, in metres; only what is grazed by less can be missed.</summary>
    private const float ShortestStride = 0.5f;
    private const int MostStrides = 2000;

    private float heading;
    private float spun;
    private Vector3 size;

    /// <summary>What the volume is, for whoever touches it.</summary>
    public string Tag { get; } = tag;

    public string Layer => layer;

    /// <summary>Degrees turned clockwise in this frame, whole turns included.</summary>
    internal float Turn { get; private set; }

    /// <summary>Turns about the vertical axis and covers all that is passed, even at several turns a frame.</summary>
    public void Spin(float degrees)
    {
        Rotate(Vector3.UnitY, degrees % 360);
        spun += degrees;
    }

    internal override void Track()
    {
        base.Track();
        size = Scale;
        if (shape is not Wedge)
            return;
        var forward = Vector3.Transform(Vector3.UnitZ, Attitude);
        float now = Angle.Of(forward.X, forward.Z);
        Turn = HasTravelled ? spun + Angle.Delta(heading + spun, now) : spun;
        (heading, spun) = (now, 0);
    }

    /// <summary>Metres from the volume to a point given as an offset from the trigger.</summary>
    internal float Distance(Vector3 offset) => shape.Distance(ToLocal(offset, Attitude), size, 0);

    /// <summary>Whether a ball that went from one offset to another met the volume as it turned in this frame.</summary>
    internal bool Met(Vector3 from, Vector3 to, float radius) =>
        FirstTouch(ToLocal(from, Attitude), ToLocal(to, Attitude), radius, size, Turn) != null;

    /// <summary>Metres along a line in the world to where it meets the volume as it stands now.</summary>
    internal float? Cast(Vector3 from, Vector3 to) =>
        FirstTouch(ToLocal(from - Position, Rotation), ToLocal(to - Position, Rotation), 0, Scale, 0);

    protected override void OnCreate() => TriggerSystem.Add(this);

    private static Vector3 ToLocal(Vector3 offset, Quaternion attitude) => Vector3.Transform(offset, Quaternion.Conjugate(attitude));

    // Each stride is as long as the shape is distant, so it cannot step across it.
    private float? FirstTouch(Vector3 from, Vector3 to, float radius, Vector3 scale, float turn)
    {
        float length = Vector3.Distance(from, to);
        float shortest = MathF.Max(ShortestStride, length / MostStrides);
        for (float along = 0; along <= length;)
        {
            float gap = shape.Distance(length > 0 ? Vector3.Lerp(from, to, along / length) : to, scale, turn) - radius;
            if (gap <= 0)
                return along;
            along += MathF.Max(gap, shortest);
        }
        return null;
    }
}
