/*
 * Keeps a set of triangles on the graphics card as a vertex array with its vertex and index
 * buffers. The constructor fixes the vertex layout once, Fill replaces the whole contents, Stream
 * does the same from lists, and Draw draws a range of the indices last filled in. The memory
 * layout of the vertex type given to Fill must match the fields given to the constructor, in order
 * and size.
 */
using System.Runtime.InteropServices;

namespace Tumbleroot.Desktop.Rendering;

/// <summary>One field of a vertex: floats, or four bytes that count from 0 to 1.</summary>
internal readonly record struct VertexField(int Count, bool IsBytes = false)
{
    public static readonly VertexField Color = new(4, IsBytes: true);

    public int Size => IsBytes ? Count : Count * sizeof(float);
}

/// <summary>Vertices and triangles on the graphics card.</summary>
internal sealed unsafe class GeometryBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GeometryBuffer(GL gl, VertexField[] fields)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array records this binding, so it must be bound first; Fill and Draw then
        // reach the indices by binding the vertex array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        // Fields lie packed without gaps: two of 3 floats and a colour start at 0, 12 and 24, with
        // a stride of 28 bytes.
        var (stride, offset) = ((uint)fields.Sum(field => field.Size), 0);
        for (var i = 0u; i < fields.Length; i++)
        {
            var type = fields[i].IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, fields[i].Count, type, fields[i].IsBytes, stride, (void*)offset);
            offset += fields[i].Size;
        }
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindVertexArray(layout);
        // Unlike the index buffer, this binding is not part of the vertex array, so it must be
        // made again before the upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Fills the buffer for a single picture.</summary>
    public void Stream<T>(List<T> vertices, List<int> indices)
        where T : unmanaged =>
        Fill<T>(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);

    public void Draw(int firstIndex, int indexCount, DrawCounts counts)
    {
        if (indexCount == 0)
            return;

        gl.BindVertexArray(layout);
        // With an index buffer bound, the last argument is an offset in bytes: a first index of 6
        // becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        counts.DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
