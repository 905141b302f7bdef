namespace Windsock.Engine;

/// <summary>
/// Many convex solids that stand still, such as the trees or the hills of a location. They are fitted together and checked
/// together before each step, so thousands cost the step no more than one.
/// </summary>
public sealed class ConvexSetCollider : Collider
{
    /// <summary>
    /// The corners of each solid, in the object's axes. They are kept whole, unlike a <see cref="ConvexCollider"/>'s cloud, since
    /// a few directions could miss a corner of a thin piece, such as the prism under one of a hill's triangles.
    /// </summary>
    public required IReadOnlyList<IReadOnlyList<Vector3>> Pieces { get; init; }

    // A set is always fitted piece by piece, and it stands on no body whose solids are measured.
    private protected override ColliderShape BuildShape(in Matrix4x4 placement) =>
        throw new NotSupportedException("A set of solids is fitted only as its pieces.");

    private protected override ColliderShape[] BuildShapes(in Matrix4x4 placement)
    {
        var shapes = new ColliderShape[Pieces.Count];
        for (int i = 0; i < shapes.Length; i++)
        {
            IReadOnlyList<Vector3> corners = Pieces[i];
            var placed = new Vector3[corners.Count];
            for (int corner = 0; corner < placed.Length; corner++)
            {
                placed[corner] = Vector3.Transform(corners[corner], placement);
            }

            shapes[i] = new HullShape(this, placed, 0);
        }

        return shapes;
    }
}
