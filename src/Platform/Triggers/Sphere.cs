namespace Platform.Triggers;

public sealed class Sphere(float radius) : Shape
{
    public float Radius { get; set; } = radius;

    internal override float Distance(Vector3 point, Vector3 scale, float turn) => point.Length() - Radius * scale.X;
}
