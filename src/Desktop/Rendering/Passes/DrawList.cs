using System.Runtime.InteropServices;

namespace Windsock.Desktop;

/// <summary>Gathers what a camera can see, in the order in which to draw it.</summary>
internal sealed class DrawList
{
    /// <summary>Ranks beyond any distance, for flat layers such as ground, markings and shadows.</summary>
    private const float LayerRank = 1e6f;

    private readonly List<DrawItem> items = [];

    public static Material MaterialOf(MeshRenderer renderer, int part) => renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];

    /// <summary>Whether a camera would show a renderer if it looked that way.</summary>
    public static bool Shows(Camera camera, MeshRenderer renderer) =>
        renderer is { Enabled: true, Mesh: not null, Materials.Length: > 0 }
        && camera.Sees(renderer.Owner.Layer);

    public static float DistanceTo(in Bounds bounds, Vector3 eye) => Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));

    public ReadOnlySpan<DrawItem> Gather(Camera camera, in Frustum frustum)
    {
        items.Clear();
        Vector3 eye = camera.Transform.Position;
        foreach (MeshRenderer renderer in Scene.Active<MeshRenderer>())
        {
            if (Shows(camera, renderer) && renderer.WorldBounds is var bounds && frustum.Touches(bounds))
            {
                AddParts(renderer, bounds, DistanceTo(bounds, eye), DepthOf(bounds.Centre, camera));
            }
        }

        foreach (BatchRenderer batch in Scene.Active<BatchRenderer>())
        {
            if (batch is { Enabled: true, IsOverlay: false } && batch.IsSeenBy(camera))
            {
                AddBatch(batch, -DepthOf(batch.Transform.Position, camera));
            }
        }

        return Sorted();
    }

    public ReadOnlySpan<DrawItem> GatherOverlays()
    {
        items.Clear();
        foreach (BatchRenderer batch in Scene.Active<BatchRenderer>())
        {
            if (batch is { Enabled: true, IsOverlay: true })
            {
                AddBatch(batch, rank: 0);
            }
        }

        return Sorted();
    }

    private static float DepthOf(Vector3 point, Camera camera)
    {
        Vector3 offset = point - camera.Transform.Position;
        return camera.Orthographic ? Vector3.Dot(offset, camera.Transform.Forward) : offset.Length();
    }

    /// <summary>Opaque things go from near to far and top layer first, to spare hidden pixels; see-through ones the other way.</summary>
    private static float RankOf(Material material, float nearest, float centre)
    {
        bool isLayer = material.DepthBias != 0 || material.Shading == Shading.Ground;
        if (material.IsSeeThrough)
        {
            return isLayer ? material.DepthBias - LayerRank : -centre;
        }

        return isLayer ? LayerRank - material.DepthBias : nearest;
    }

    private void AddParts(MeshRenderer renderer, in Bounds bounds, float nearest, float centre)
    {
        // A thing around the eye, such as a cabin, a fuselage or a hangar, lies mostly behind what is inside it, and the larger it
        // is the farther: ranked by its size, what it encloses hides it rather than the other way round.
        float near = nearest > 0 ? nearest : Vector3.Distance(bounds.Min, bounds.Max) / 2;
        for (int part = 0; part < renderer.Mesh!.SubMeshCount && nearest <= renderer.DrawDistance; part++)
        {
            Material material = MaterialOf(renderer, part);
            if (!material.IsSeeThrough || material.Shading == Shading.Glass || material.Color.A * material.Tint.A > 0)
            {
                items.Add(new DrawItem(renderer, part, material.IsSeeThrough, material.DrawOrder, RankOf(material, near, centre), items.Count));
            }
        }
    }

    private void AddBatch(BatchRenderer batch, float rank)
    {
        items.Add(new DrawItem(batch, Part: 0, IsSeeThrough: true, batch.Order + (batch.Material?.DrawOrder ?? 0), rank, items.Count));
    }

    private Span<DrawItem> Sorted()
    {
        Span<DrawItem> sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        return sorted;
    }
}
