namespace Platform.Graphics;

/// <summary>Triangles made in code, three indices to each, seen from both sides. The arrays must not change once shown.</summary>
public sealed record Mesh(Vector3[] Positions, int[] Indices);
