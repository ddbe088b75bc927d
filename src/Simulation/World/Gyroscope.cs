namespace Simulation;

/// <summary>Reads the direction of the outside view from the attitude of a device held in the hand.</summary>
public static class Gyroscope
{
    private static readonly Quaternion DeviceToScene = new(0.5f, -0.5f, 0.5f, 0.5f);

    /// <summary>The part of an attitude that is a turn about the vertical, in degrees; tilt is left out.</summary>
    public static float Yaw(Quaternion attitude)
    {
        var inScene = DeviceToScene * new Quaternion(-attitude.X, -attitude.Y, attitude.Z, attitude.W);
        return Angle.Wrap(float.RadiansToDegrees(2 * MathF.Atan2(inScene.Y, inScene.W)));
    }
}
