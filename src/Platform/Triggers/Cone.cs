namespace Platform.Triggers;

/// <summary>A cone that opens along the forward axis from its tip; one unit long, and at its end one unit in radius.</summary>
public sealed class Cone : Shape
{
    /// <summary>Lines from the tip to the rim that are tried before the nearest is sought between two of them.</summary>
    private const int Lines = 48;
    private const int Refinements = 24;

    internal override float Distance(Vector3 point, Vector3 scale, float turn)
    {
        // Stretched, its flank is nowhere nearer than the steepest slope of this measure allows: enough to tell inside.
        var unit = point / scale;
        float slope = new Vector2(1 / MathF.Min(scale.X, scale.Y), 1 / scale.Z).Length();
        float bound = MathF.Max((new Vector2(unit.X, unit.Y).Length() - unit.Z) / slope, point.Z - scale.Z);
        return bound <= 0 ? bound : Outside(point, Vector3.Abs(scale));
    }

    /// <summary>
    /// Metres to the nearest point of a cone that the point lies outside: on one of the straight lines from the tip to
    /// the rim, or on the end face.
    /// </summary>
    private static float Outside(Vector3 point, Vector3 size)
    {
        float step = MathF.Tau / Lines, best = float.MaxValue, nearest = 0;
        for (int i = 0; i < Lines; i++)
        {
            float squared = ToLine(point, size, i * step);
            if (squared < best)
                (best, nearest) = (squared, i * step);
        }

        // Between the neighbours of the nearest line, by golden sections.
        const float Golden = 0.618034f;
        float low = nearest - step, high = nearest + step;
        for (int i = 0; i < Refinements; i++)
        {
            float left = high - Golden * (high - low), right = low + Golden * (high - low);
            if (ToLine(point, size, left) < ToLine(point, size, right))
                high = right;
            else
                low = left;
        }
        best = MathF.Min(best, ToLine(point, size, (low + high) / 2));

        bool overEnd = point.Z > size.Z && Sq(point.X / size.X) + Sq(point.Y / size.Y) <= 1;
        return overEnd ? point.Z - size.Z : MathF.Sqrt(best);
    }

    /// <summary>Square metres to the line from the tip to the rim at an angle about the axis.</summary>
    private static float ToLine(Vector3 point, Vector3 size, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var rim = new Vector3(size.X * cos, size.Y * sin, size.Z);
        float along = Math.Clamp(Vector3.Dot(point, rim) / rim.LengthSquared(), 0, 1);
        return Vector3.DistanceSquared(point, rim * along);
    }

    private static float Sq(float value) => value * value;
}
