namespace Desktop;

/// <summary>A named node of a model file: a piece with its pivot, or a bare marker such as the top of a funnel.</summary>
/// <param name="Indices">The triangles first, then the lines of the rigging.</param>
internal sealed record ModelPart(string Name, Vector3 Pivot, SolidVertex[] Vertices, int[] Indices, int TriangleIndices)
{
    public int LineIndices => Indices.Length - TriangleIndices;
}
