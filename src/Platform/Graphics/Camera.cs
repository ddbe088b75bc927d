using Platform.Scenes;

namespace Platform.Graphics;

/// <summary>An eye that looks along its own +z. Viewport points run from (0, 0) bottom left to (1, 1) top right.</summary>
public class Camera(string? name = null) : SceneObject(name)
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the picture's width and height, one metre ahead of the eye.</summary>
    public Vector2 HalfExtent => new Vector2(Scenery.Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The line of sight through a point of the picture; the direction has length 1.</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportRay(Vector2 point)
    {
        var ahead = new Vector3((point * 2 - Vector2.One) * HalfExtent, 1);
        return (Position, Vector3.Transform(Vector3.Normalize(ahead), Rotation));
    }

    /// <summary>Where a point appears, with its distance along the line of sight as z: negative behind the eye.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var onScreen = local.Z == 0 ? Vector2.Zero : local.AsVector2() / (HalfExtent * local.Z);
        return new Vector3((onScreen + Vector2.One) / 2, local.Z);
    }
}
