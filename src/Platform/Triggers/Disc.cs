namespace Platform.Triggers;

/// <summary>A circle on the sea that reaches to any height and depth.</summary>
public sealed class Disc(float radius) : Shape
{
    internal override float Distance(Vector3 point, Vector3 scale, float turn) =>
        new Vector2(point.X, point.Z).Length() - radius * scale.X;
}
