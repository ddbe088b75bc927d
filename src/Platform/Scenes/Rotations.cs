namespace Platform.Scenes;

/// <summary>Rotations in world space: +x east, +y up, +z north; a positive yaw turns from north to east.</summary>
public static class Rotations
{
    /// <summary>Degrees about z, then about x, then about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    /// <summary>The level way of so many metres on a compass bearing.</summary>
    public static Vector3 Way(float bearing, float metres) => Vector3.Transform(Vector3.UnitZ * metres, Yaw(bearing));

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation without roll that turns +z into a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The inverse of <see cref="Euler"/>, each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        // Pointing straight up or down, yaw and roll are the same turn; it is all given to the yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
    }

    // Rounded so that a heading set to 90 does not read back as 89.99999 and get cut to 89.
    private static float Degrees(float radians) => Angle.Wrap((float)Math.Round(double.RadiansToDegrees(radians), 4));
}
