/*
 * Turns a tree of parts into a GLB file. Write creates the scene, and Add makes a node for each
 * part, fills in its triangles and lines, and calls itself for the child. AddPrimitive merges
 * equal corners and writes indices, positions, normals and colours through buffer views. Going
 * from left-handed to right-handed means x is negated in node positions, vertex positions and
 * normals alike.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Workshop.Bake.Models;

/// <summary>Writes parts as binary glTF, which is right-handed and has linear colours.</summary>
internal static class GlbWriter
{
    public static void Write(string path, IEnumerable<Part> parts)
    {
        var file = ModelRoot.CreateModel();
        file.Asset.Generator = "Kelva Workshop";
        var scene = file.UseScene(0);
        file.DefaultScene = scene;
        foreach (var part in parts)
            Add(scene, part);
        file.SaveGLB(path);

        void Add(IVisualNodeContainer parent, Part part)
        {
            var node = parent.CreateNode(part.Name);
            node.LocalTransform = new(null, null, part.Position.On(-1));
            // A part without a mesh still gets its node, which marks a named place such as a lamp.
            if (part.Mesh is { } mesh)
            {
                node.Mesh = file.CreateMesh(part.Name);

                // Mirroring turns triangles inside out; reversing their corners turns them back.
                AddPrimitive(node.Mesh, PrimitiveType.TRIANGLES, mesh.Triangles.Chunk(3).SelectMany(Enumerable.Reverse));
                // Lines have no inside or outside, so their corners keep their order.
                if (mesh.Lines.Count > 0)
                    AddPrimitive(node.Mesh, PrimitiveType.LINES, mesh.Lines);
            }
            if (part.Child is { } child)
                Add(node, child);
        }
    }

    private static void AddPrimitive(SharpGLTF.Schema2.Mesh mesh, PrimitiveType type, IEnumerable<Vertex> corners)
    {
        OrderedDictionary<Vertex, int> shared = [];
        // The count passed to TryAdd is taken before the corner goes in, so a new corner gets the
        // next free index and a repeated one its old index: A, B, A gives 0, 1, 0. The array is
        // filled here at once, so shared is complete before its keys are written below, in index
        // order.
        int[] indices = [.. corners.Select(corner => shared.TryAdd(corner, shared.Count) ? shared.Count - 1 : shared[corner])];
        var file = mesh.LogicalParent;
        var primitive = mesh.CreatePrimitive();
        primitive.DrawPrimitiveType = type;
        AddAttribute("POSITION", vertex => vertex.Position.On(-1));
        AddAttribute("NORMAL", vertex => vertex.Normal.On(-1));
        AddAttribute("COLOR_0", vertex => new(Linear(vertex.Color.R), Linear(vertex.Color.G), Linear(vertex.Color.B)));
        var order = file.CreateAccessor();
        // More than 65,536 distinct corners in a primitive makes the checked cast throw, where a
        // plain cast would wrap round to wrong corners.
        order.SetIndexData(
            View(Array.ConvertAll(indices, index => checked((ushort)index)), BufferMode.ELEMENT_ARRAY_BUFFER), 0, indices.Length,
            IndexEncodingType.UNSIGNED_SHORT);
        primitive.IndexAccessor = order;

        void AddAttribute(string name, Func<Vertex, Vector3> value)
        {
            var accessor = file.CreateAccessor();
            accessor.SetVertexData(View([.. shared.Keys.Select(value)], BufferMode.ARRAY_BUFFER), 0, shared.Count,
                AttributeFormat.Float3);
            primitive.SetVertexAccessor(name, accessor);
        }

        BufferView View<T>(T[] values, BufferMode mode) where T : struct =>
            file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: mode);
    }

    /// <summary>
    /// Clamping comes first because tints can push a channel above 1, and a negative base would
    /// give no number. A value of .5 becomes about .22.
    /// </summary>
    private static float Linear(float value) => MathF.Pow(Math.Clamp(value, 0, 1), 2.2f);
}
