/*
 * Keeps one vertex array with its vertex and index buffers. The constructor records how a vertex
 * is laid out, Fill replaces the contents of both buffers, and Draw draws a range of the indices
 * as triangles, so Fill has to come before Draw.
 */
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>Vertices and indices on the device. Every vertex starts as a <see cref="BatchVertex"/>, and may go on with a normal.</summary>
internal sealed unsafe class VertexBuffers<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexBuffers(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Fill and Draw need only bind the array to
        // reach the indices. The ArrayBuffer binding is not remembered, and Fill makes it again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(location: 0, count: 3, VertexAttribPointerType.Float, offset: 0);
        Describe(location: 1, count: 2, VertexAttribPointerType.Float, sizeof(Vector3));
        Describe(location: 2, count: 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
        // A vertex larger than BatchVertex is taken to carry a normal directly after it.
        if (sizeof(TVertex) > sizeof(BatchVertex))
        {
            Describe(location: 3, count: 3, VertexAttribPointerType.Float, sizeof(BatchVertex));
        }
    }

    public void Fill(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(layout);
        // The device wants an offset in bytes: a range that starts at index 6 starts at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Whatever is not float is normalised, so a colour byte of 255 reaches the shader as 1.0.
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(TVertex), (void*)offset);
    }
}
