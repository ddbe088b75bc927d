namespace Platform.Triggers;

/// <summary>A cone that opens along the forward axis from its tip; one unit long, and at its end one unit in radius.</summary>
public sealed class Cone : Shape
{
    internal override float Distance(Vector3 point, Vector3 scale, float turn)
    {
        // Stretched, its flank is nowhere nearer than the steepest slope of this measure allows.
        var unit = point / scale;
        float slope = new Vector2(1 / MathF.Min(scale.X, scale.Y), 1 / scale.Z).Length();
        return MathF.Max((new Vector2(unit.X, unit.Y).Length() - unit.Z) / slope, point.Z - scale.Z);
    }
}
