using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>One rigid piece of an airplane's model. Its shape and its pivot are both given in the airplane's own space.</summary>
public sealed class ModelNode(string name, NodeRole role, Vector3 pivot, ModelNode? parent)
{
    public string Name => name;

    /// <summary>The object above a hinged surface that holds its <see cref="Axes"/>.</summary>
    public string HingeName => "Hinge " + name.Trim('[', ']');

    /// <summary>Where its object is found from the airplane's root.</summary>
    public string Path => $"{parent?.Path ?? AirplaneNodes.Model}/{(Axes is null ? "" : HingeName + "/")}{name}";

    public NodeRole Role => role;

    public Vector3 Pivot => pivot;

    public ModelNode? Parent => parent;

    public MeshBuilder Shape { get; } = new();

    /// <summary>The rest rotation of a hinged surface, which lays its own axis along the hinge.</summary>
    public Quaternion? Axes { get; set; }

    public Motion? Motion { get; set; }

    /// <summary>The shape about the pivot, or null for a bare marker.</summary>
    public Mesh? Mesh => field ??= Shape.TriangleCount == 0 ? null : Meshes.Build(name, AppendAboutPivot);

    /// <summary>The part of a marker that comes before its number.</summary>
    public static string Stem(string marker)
    {
        return marker.TrimEnd(']').TrimEnd('X');
    }

    public bool IsMarked(string marker)
    {
        return name.StartsWith(Stem(marker), StringComparison.Ordinal);
    }

    private void AppendAboutPivot(MeshBuilder local)
    {
        using var unturned = local.At(Vector3.Zero, Quaternion.Conjugate(Axes ?? Quaternion.Identity));
        using var centred = local.At(-pivot);
        local.Append(Shape);
    }
}
