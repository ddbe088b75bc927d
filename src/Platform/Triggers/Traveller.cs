using Platform.Scenes;

namespace Platform.Triggers;

/// <summary>An object whose way from the last frame to this one is known, so that nothing on it is jumped over.</summary>
public abstract class Traveller(string? name) : SceneObject(name)
{
    private bool tracked;

    internal Vector3 From { get; private set; }

    internal Vector3 To { get; private set; }

    internal Quaternion Attitude { get; private set; }

    /// <summary>False in the object's first frame and in the first after it was switched on: it came from nowhere.</summary>
    internal bool HasTravelled { get; private set; }

    internal virtual void Track()
    {
        (From, To, Attitude) = (To, Position, Rotation);
        (HasTravelled, tracked) = (tracked, true);
    }

    internal void ForgetWay() => tracked = false;

    protected override void OnActivityChanged() => ForgetWay();
}
