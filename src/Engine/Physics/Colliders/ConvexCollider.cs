namespace Windsock.Engine;

/// <summary>
/// A convex wrapping of a cloud of points, such as a mesh's vertices. Only the outermost points in 26 directions are kept,
/// so a detailed mesh costs no more than a plain one.
/// </summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>Gives flat clouds some thickness, without which they would have no inside.</summary>
    private const float Skin = 0.02f;

    /// <summary>The points, in the object's own axes.</summary>
    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override ColliderShape BuildShape(in Matrix4x4 placement) => Wrap(this, Points, placement);

    /// <summary>The hull of the outermost points of a cloud, placed.</summary>
    internal static HullShape Wrap(Collider owner, IReadOnlyList<Vector3> points, in Matrix4x4 placement)
    {
        Vector3[] cloud = [.. points];
        var outermost = new List<Vector3>();
        for (var i = 0; i < 27; i++)
        {
            var direction = new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One;
            var point = Vector3.Transform(HullShape.Farthest(cloud, direction), placement);
            if (direction != Vector3.Zero && !outermost.Contains(point))
            {
                outermost.Add(point);
            }
        }

        return new HullShape(owner, [.. outermost], Skin);
    }
}
