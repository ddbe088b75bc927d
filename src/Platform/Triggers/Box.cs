/*
 * Measures how far a point overshoots the half size on each axis: size 2, x 4 gives 3; inside
 * gives 0.
 */
namespace Platform.Triggers;

public sealed class Box(Vector3 size, Vector3 centre = default) : Shape
{
    internal override float Distance(Vector3 point, Vector3 scale, float turn)
    {
        var outside = Vector3.Abs(point - centre * scale) - Vector3.Abs(size * scale) / 2;
        return Vector3.Max(outside, Vector3.Zero).Length();
    }
}
