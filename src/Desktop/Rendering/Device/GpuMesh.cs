/*
 * Holds one mesh's vertices and indices in device buffers, which the first Draw fills and later
 * ones reuse, each drawing the index range of one sub-mesh.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Windsock.Desktop;

/// <summary>The device's copy of a mesh.</summary>
internal sealed class GpuMesh(GL gl, UploadMeter sent) : IDisposable
{
    private readonly VertexBuffers<Vertex> buffers = new(gl);
    private bool isSent;

    public void Draw(Mesh mesh, SubMesh part)
    {
        if (!isSent)
        {
            // Set once and not cleared, so changes made to the mesh after its first Draw do not
            // reach this copy.
            isSent = true;
            buffers.Fill(Interleave(mesh), mesh.Indices, BufferUsageARB.StaticDraw);
            sent.Bytes += (mesh.Positions.Length * Unsafe.SizeOf<Vertex>()) + (mesh.Indices.Length * sizeof(int));
        }

        buffers.Draw(part.FirstIndex, part.IndexCount);
    }

    public void Dispose() => buffers.Dispose();

    private static Vertex[] Interleave(Mesh mesh)
    {
        // Positions decide the count. With 4 positions and 2 uvs, vertices 2 and 3 get a zero uv;
        // missing colours become white and missing normals point up.
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector2 uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.Zero;
            Color color = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            Vector3 normal = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
            vertices[i] = new Vertex(new BatchVertex(mesh.Positions[i], uv, PackedColor.Pack(color)), normal);
        }

        return vertices;
    }

    private readonly record struct Vertex(BatchVertex Corner, Vector3 Normal);
}
