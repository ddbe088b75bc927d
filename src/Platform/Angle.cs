namespace Platform;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angle
{
    /// <summary>The same direction, from 0 up to but not including 360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360;
        if (wrapped < 0)
            wrapped += 360;
        // A negative zero would be written with its sign.
        return wrapped is > 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The shorter turn between two directions, from -180 to 180.</summary>
    public static float Delta(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Turns the shorter way by at most <paramref name="limit"/>, and never past the target.</summary>
    public static float MoveTowards(float from, float to, float limit)
    {
        float turn = Delta(from, to);
        return Wrap(MathF.Abs(turn) <= limit ? to : from + MathF.CopySign(limit, turn));
    }

    /// <summary>The degrees by which a direction lies clockwise from straight ahead, from -180 to 180.</summary>
    public static float Of(float right, float ahead) => float.RadiansToDegrees(MathF.Atan2(right, ahead));

    /// <summary>The inverse of <see cref="Of"/>: a step of length 1, as (right, ahead) or (east, north).</summary>
    public static Vector2 Direction(float degrees)
    {
        var (right, ahead) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(right, ahead);
    }
}
