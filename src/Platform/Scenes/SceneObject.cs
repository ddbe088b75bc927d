namespace Platform.Scenes;

/// <summary>A node with a place in the world, in metres, relative to its parent when that has one too.</summary>
public class SceneObject(string? name = null) : Node(name)
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Whether the object and all below it are drawn. Unlike <see cref="Node.Active"/>, it stops nothing.</summary>
    public bool Visible { get; set; } = true;

    public Vector3 Position
    {
        get => Space?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Space?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Space is { } space ? space.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Space is { } space ? Quaternion.Conjugate(space.Rotation) * value : value;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 Scale => Space is { } space ? space.Scale * LocalScale : LocalScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value.X, value.Y, value.Z);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value.X, value.Y, value.Z);
    }

    /// <summary>The compass direction the object faces. Setting it levels the object.</summary>
    public float Yaw
    {
        get => EulerAngles.Y;
        set => Rotation = Rotations.Yaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Space is { } space ? local * space.LocalToWorld : local;
        }
    }

    private SceneObject? Space { get; set; }

    public Vector3 TransformPoint(Vector3 local)
    {
        var point = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Space?.TransformPoint(point) ?? point;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var point = Space?.InverseTransformPoint(world) ?? world;
        return Vector3.Transform(point - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(axis, degrees));

    /// <summary>Moves under another parent and stays where it is in the world.</summary>
    public void Reparent(Node parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.Add(this);
        (Position, Rotation) = (position, rotation);
    }

    protected override void OnParentChanged() => Space = Parent as SceneObject;
}
