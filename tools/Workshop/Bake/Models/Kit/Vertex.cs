/*
 * One corner of a triangle or end of a line, blended by Lerp where Mesh.Overpaint cuts.
 */
namespace Workshop.Bake.Models;

internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    public static Vertex Lerp(Vertex from, Vertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, t)),
        Color.Lerp(from.Color, to.Color, t));
}
