namespace Windsock.Engine;

/// <summary>
/// Indexed triangles. A triangle's front is the side that Cross(b - a, c - a) points to.
/// Normals, uvs and colours may be left empty: they then read as up, zero and white.
/// </summary>
public sealed class Mesh(string name)
{
    private Bounds? bounds;

    public string Name { get; } = name;

    public Vector3[] Positions { get; init; } = [];

    public Vector3[] Normals { get; init; } = [];

    /// <summary>Texture coordinates: (0, 0) is the top left of the picture.</summary>
    public Vector2[] Uvs { get; init; } = [];

    /// <summary>Multiplied with the material's colour and texture.</summary>
    public Color[] Colors { get; init; } = [];

    public int[] Indices { get; init; } = [];

    /// <summary>One run of indices for each material of the renderer. Empty means a single run over all of them.</summary>
    public SubMesh[] SubMeshes { get; init; } = [];

    public int SubMeshCount => Math.Max(1, SubMeshes.Length);

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    public SubMesh SubMeshAt(int index) => SubMeshes.Length == 0 ? new SubMesh(0, Indices.Length) : SubMeshes[index];
}
