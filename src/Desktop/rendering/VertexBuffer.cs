/*
 * Keeps one vertex array with its vertex and index buffers, for drawing indexed triangles. The
 * constructor records the vertex layout once, Fill replaces the contents of both buffers, and Draw
 * issues a range of the indices and adds it to the DrawTally it is given. WorldRenderer zeroes its
 * tally before each frame.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
sealed unsafe class VertexBuffer<T> : IDisposable where T : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;

    /// <param name="layout">The fields of a vertex in order, each as a count of floats or of bytes.</param>
    public VertexBuffer(GL gl, params ReadOnlySpan<(int Count, VertexAttribPointerType Type)> layout)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Fill and Draw reach the index buffer by
        // binding the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        var (location, offset) = (0u, 0);
        foreach (var (count, type) in layout)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, count, type, false, (uint)sizeof(T), (void*)offset);
            // Offsets count bytes with no padding: three floats and then four bytes start at 0 and
            // 12. T must therefore be laid out exactly in this order.
            offset += count * (type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
        }
    }

    public void Fill(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        // Unlike the index buffer, this binding is not part of the vertex array and has to be made
        // again.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount, DrawTally tally)
    {
        if (indexCount == 0) return;
        gl.BindVertexArray(array);
        // The last argument is a byte offset into the index buffer: index 6 starts at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)));
        tally.Calls++;
        tally.Triangles += indexCount / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}

/// <summary>What has been drawn of a frame so far.</summary>
sealed class DrawTally
{
    public int Triangles { get; set; }

    public int Calls { get; set; }
}
