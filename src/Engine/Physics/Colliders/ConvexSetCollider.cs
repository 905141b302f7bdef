namespace Windsock.Engine;

/// <summary>
/// Many convex solids that stand still, such as the trees of a location. They are fitted together and checked together before
/// each step, so thousands cost the step no more than one.
/// </summary>
public sealed class ConvexSetCollider : Collider
{
    /// <summary>The point clouds, each wrapped as <see cref="ConvexCollider"/> wraps its own, in the object's axes.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector3>> Pieces { get; init; }

    // A set is always fitted piece by piece, and it stands on no body whose solids are measured.
    private protected override ColliderShape BuildShape(in Matrix4x4 placement) =>
        throw new NotSupportedException("A set of solids is fitted only as its pieces.");

    private protected override ColliderShape[] BuildShapes(in Matrix4x4 placement)
    {
        var shapes = new ColliderShape[Pieces.Count];
        for (int i = 0; i < shapes.Length; i++)
        {
            shapes[i] = ConvexCollider.Wrap(this, Pieces[i], placement);
        }

        return shapes;
    }
}
