/*
 * Parses a glTF binary once per name and keeps the result in a static cache. Named looks there,
 * and the first use of a name runs the constructor; that calls Read, which turns each node into a
 * ModelPart through ReadPart, then sorts the parts into roles by name and measures them. ReadAhead
 * fills the same cache early from a pool thread.
 */
using System.Collections.Concurrent;
using Platform.Files;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Desktop;

/// <summary>A packaged glTF model in the game's left-handed space. Safe to load on any thread.</summary>
internal sealed class ModelFile
{
    /// <summary>
    /// Threads that race may each make a Lazy, but one is stored, so a model is parsed once. A Lazy
    /// also keeps its exception and throws it again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<ModelFile>> loaded = new();

    private ModelFile(string name)
    {
        var parts = Read($"Models/{name}.glb");
        Near = parts.Find(part => part.Name == "Near") ?? throw new AssetException($"Models/{name}.glb", "has no part \"Near\".");
        Far = parts.Find(part => part.Name == "Far");
        // Markers have no indices and are left out, since the Max below throws on an empty vertex
        // list.
        Moving = [.. parts.Where(part => part.Indices.Length > 0 && part != Near && part != Far)];
        Funnels = [.. parts.Where(part => part.Name.StartsWith("Smoke", StringComparison.Ordinal)).Select(part => part.Pivot)];
        // A bound that holds however a part turns about its pivot: a pivot 10 m out with a vertex
        // 4 m from it counts as 14.
        Radius = Moving.Append(Near).Max(part => part.Pivot.Length() + part.Vertices.Max(vertex => vertex.Position.Length()));
        Top = Near.Vertices.Max(vertex => vertex.Position.Y);
        Wake = Far == null ? null : WakeShape.Around(Far);
    }

    public ModelPart Near { get; }

    /// <summary>A plainer stand-in for <see cref="Near"/>; only vessels have one.</summary>
    public ModelPart? Far { get; }

    public ModelPart[] Moving { get; }

    public Vector3[] Funnels { get; }

    public float Radius { get; }

    public float Top { get; }

    public WakeShape? Wake { get; }

    public static ModelFile Named(string name) => loaded.GetOrAdd(name, static key => new Lazy<ModelFile>(() => new ModelFile(key))).Value;

    /// <summary>Reads models on another thread. One that is broken fails again when it is asked for.</summary>
    public static Task ReadAhead(params string[] names) => Task.Run(() => Array.ConvertAll(names, Named));

    private static List<ModelPart> Read(string asset)
    {
        try
        {
            var file = ModelRoot.ParseGLB(Assets.ReadBytes(asset), new ReadSettings { Validation = ValidationMode.Skip });
            return [.. file.LogicalNodes.Select(ReadPart)];
        }
        catch (Exception error) when (error is not AssetException)
        {
            throw new AssetException(asset, "is not a model.", error);
        }
    }

    private static ModelPart ReadPart(SharpGLTF.Schema2.Node node)
    {
        List<SolidVertex> vertices = [];
        List<int> triangles = [], lines = [];
        foreach (var primitive in node.Mesh?.Primitives ?? [])
        {
            // Indices start from zero in each primitive, so they are shifted: after 24 vertices,
            // index 0 becomes 24.
            int first = vertices.Count;
            (primitive.DrawPrimitiveType == PrimitiveType.LINES ? lines : triangles)
                .AddRange(primitive.GetIndices().Select(index => first + (int)index));
            var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
            var normals = primitive.GetVertexAccessor("NORMAL").AsVector3Array();
            var colors = primitive.GetVertexAccessor("COLOR_0").AsVector3Array();
            for (int i = 0; i < positions.Count; i++)
                vertices.Add(new SolidVertex(Mirror(positions[i]), Mirror(normals[i]), colors[i]));
        }
        // Vertices stay relative to the pivot. Lines must follow the triangles, because the
        // triangle count is what splits the two when drawing.
        return new ModelPart(node.Name, Mirror(node.WorldMatrix.Translation), [.. vertices], [.. triangles, .. lines], triangles.Count);
    }

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
