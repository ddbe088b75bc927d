/*
 * Lays out a model's vertex as three vectors of three floats.
 */
namespace Desktop;

internal readonly record struct SolidVertex(Vector3 Position, Vector3 Normal, Vector3 Albedo)
{
    public static readonly int[] Attributes = [3, 3, 3];
}
