namespace Windsock.Engine;

/// <summary>Draws a mesh at its object's place while it is enabled, one material for each sub-mesh.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>Shared with others until <see cref="OwnMaterial"/> is asked for. The last serves any further sub-meshes.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material. Setting it makes it the only one.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value];
    }

    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The mesh is left out when its bounds are farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box along the world's axes that holds the mesh.</summary>
    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>This renderer's own copy of a material, made on first use, which can be changed without touching others.</summary>
    public Material OwnMaterial(int index = 0)
    {
        if (!Materials[index].BelongsTo(this))
        {
            // The array itself may be shared with a template or another renderer.
            Materials = [.. Materials];
            Materials[index] = Materials[index].CopyFor(this);
        }

        return Materials[index];
    }

    protected override void OnCopied()
    {
        Materials = Array.ConvertAll(Materials, material => material.IsOwned ? material.CopyFor(this) : material);
    }
}
