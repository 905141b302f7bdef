using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>Unlit, two-sided, see-through triangles that are built afresh for each frame and drawn in the order they were added.</summary>
public sealed class TriangleBatch
{
    private readonly List<BatchVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BatchRun> runs = [default];

    /// <summary>Takes positions to the world or, for an overlay, to pixels from the screen's bottom left.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<BatchRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        runs.Add(default);
        Placement = Matrix4x4.Identity;
    }

    /// <summary>Sets the texture (null for plain colour) of the triangles that follow.</summary>
    public void Use(Texture? texture)
    {
        BatchRun last = runs[^1];
        if (last.FirstIndex == indices.Count)
        {
            runs[^1] = new BatchRun(indices.Count, texture);
        }
        else if (last.Texture != texture)
        {
            runs.Add(new BatchRun(indices.Count, texture));
        }
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector2 uv, Color color)
    {
        vertices.Add(new BatchVertex(position, uv, PackedColor.Pack(color)));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Adds two triangles between four vertices given in order round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d) => indices.AddRange(a, b, c, a, c, d);
}
