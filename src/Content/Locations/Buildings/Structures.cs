using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Collects everything that is built at a location into a few meshes, one for each sector.</summary>
public sealed class Structures
{
    private const float Lean = 0.5f;

    private readonly SortedDictionary<int, MeshBuilder> sectors = [];

    /// <summary>Adds a model that stands on its origin and shows its front to -z.</summary>
    public void Add(Vector3 foot, float heading, Action<MeshBuilder> model, float scale = 1)
    {
        int sector = Sectors.Of(foot);
        if (!sectors.TryGetValue(sector, out MeshBuilder? mesh))
        {
            sectors[sector] = mesh = new MeshBuilder();
        }

        mesh.Uv = Facades.Plain;
        mesh.Flat = false;
        using var placed = mesh.At(foot, new Vector3(0, heading, 0), new Vector3(scale));
        model(mesh);
    }

    public Mesh[] ToMeshes() => [.. sectors.Values.Select(Finish)];

    // Walls are lit as if they leaned back a little, which keeps their shaded sides from turning a dull grey.
    private static Mesh Finish(MeshBuilder mesh)
    {
        mesh.Rework(vertex => vertex with { Normal = Vector3.Normalize(vertex.Normal + (Vector3.Up * Lean)) });
        return mesh.ToMesh("Structures");
    }
}
