namespace Platform.Triggers;

/// <summary>A slice of a disc, centred on the forward axis, that reaches <paramref name="depth"/> above and below.</summary>
public sealed class Wedge(float radius, float degrees, float depth = float.PositiveInfinity) : Shape
{
    internal override float Distance(Vector3 point, Vector3 scale, float turn)
    {
        float reach = radius * scale.Z;
        float range = new Vector2(point.X, point.Z).Length();
        float bearing = Angle.Of(point.X, point.Z);
        float aside = MathF.Abs(Angle.Delta(-turn / 2, bearing)) - (degrees + MathF.Abs(turn)) / 2;
        float across = aside <= 0 ? range - reach : Beside(range, aside, reach);
        float over = MathF.Abs(point.Y) - depth * scale.Y;
        return across > 0 && over > 0 ? MathF.Sqrt(across * across + over * over) : MathF.Max(across, over);
    }

    /// <summary>Metres to the nearer straight side, for a point that lies beyond it by an angle.</summary>
    private static float Beside(float range, float aside, float reach)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(aside));
        float along = range * cos;
        if (along <= 0)
            return range;
        // Past the rim the corner is nearest.
        return new Vector2(MathF.Max(along - reach, 0), range * sin).Length();
    }
}
