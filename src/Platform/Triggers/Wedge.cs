namespace Platform.Triggers;

/// <summary>A slice of a disc, centred on the forward axis, that reaches <paramref name="depth"/> above and below.</summary>
public sealed class Wedge(float radius, float degrees, float depth = float.PositiveInfinity) : Shape
{
    internal override float Distance(Vector3 point, Vector3 scale, float turn)
    {
        float range = new Vector2(point.X, point.Z).Length();
        float outside = MathF.Max(range - radius * scale.Z, MathF.Abs(point.Y) - depth * scale.Y);
        if (outside > 0)
            return outside;

        float bearing = Angle.Of(point.X, point.Z);
        float aside = MathF.Abs(Angle.Delta(-turn / 2, bearing)) - (degrees + MathF.Abs(turn)) / 2;
        return aside <= 0 ? outside : range * MathF.Sin(float.DegreesToRadians(MathF.Min(aside, 90)));
    }
}
