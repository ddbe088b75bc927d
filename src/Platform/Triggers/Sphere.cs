/*
 * Measures from the centre, less radius times scale.X; negative inside.
 */
namespace Platform.Triggers;

public sealed class Sphere(float radius) : Shape
{
    internal override float Distance(Vector3 point, Vector3 scale, float turn) => point.Length() - radius * scale.X;
}
