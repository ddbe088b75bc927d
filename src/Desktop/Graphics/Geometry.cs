/*
 * Keeps a vertex buffer, a fixed index buffer and the vertex array that ties them together. The
 * constructor uploads the indices and describes how a vertex is laid out; Fill then supplies the
 * vertices and must run before the first Draw. Fill may be called again, as the indices and the
 * layout stay as they are.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Vertices and their indices on the graphics card.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    /// <param name="attributes">How many floats each attribute of a vertex has.</param>
    public Geometry(GL gl, ReadOnlySpan<int> indices, params int[] attributes)
    {
        (this.gl, indexCount) = (gl, indices.Length);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array records the index buffer and the attribute
        // pointers set while it is bound.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        // VertexAttribPointer ties each attribute to the buffer bound here, so this must precede
        // the loop.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        uint stride = (uint)attributes.Sum() * sizeof(float);
        // Attributes lie interleaved without gaps: sizes 3 and 2 give a stride of 20 bytes and
        // offsets 0 and 12.
        for (int i = 0, offset = 0; i < attributes.Length; offset += attributes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, attributes[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
        }
    }

    /// <summary>Two triangles for each cell of a grid whose vertices lie row after row.</summary>
    public static int[] GridIndices(int columns, int rows, int firstVertex = 0)
    {
        var indices = new List<int>(columns * rows * 6);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // A row has one vertex more than it has cells. With 2 columns, the first cell has
                // near 0 and far 3, giving triangles 0, 1, 3 and 3, 1, 4.
                int near = firstVertex + row * (columns + 1) + column, far = near + columns + 1;
                indices.AddRange(near, near + 1, far, far, near + 1, far + 1);
            }
        }
        return [.. indices];
    }

    /// <summary>
    /// Replaces the whole buffer, so the number of vertices may change, but T must match the
    /// attributes given to the constructor and the indices must stay within the new vertices.
    /// </summary>
    public Geometry Fill<T>(ReadOnlySpan<T> vertices, bool everyFrame = false) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw);
        return this;
    }

    public void Draw(PrimitiveType type = PrimitiveType.Triangles) => Draw(0, indexCount, type);

    public void Draw(int first, int count, PrimitiveType type = PrimitiveType.Triangles)
    {
        gl.BindVertexArray(layout);
        // OpenGL wants the start in bytes, while first counts indices: 6 becomes 24.
        gl.DrawElements(type, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
