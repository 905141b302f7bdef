/*
 * Answers the solver's geometric queries for a point set swollen by a radius. The constructor
 * works out bounds and centre once; support queries scan the points through Farthest and push the
 * winner outward. Everything is kept in the shape's own space, so a caller such as SweptHull adds
 * the body's pose.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Engine;

/// <summary>Everything within a radius of the convex hull of some points: boxes, balls, capsules and wrapped meshes alike.</summary>
internal sealed class HullShape : ColliderShape
{
    private readonly Vector3[] points;
    private readonly Vector3 centre;

    /// <summary>
    /// Needs at least one point, and keeps the array itself, so the caller must leave it unchanged.
    /// </summary>
    public HullShape(Collider collider, Vector3[] points, float radius)
        : base(collider)
    {
        this.points = points;
        Radius = radius;
        var core = Bounds.Around(points);
        Bounds = new Bounds(core.Min - new Vector3(radius), core.Max + new Vector3(radius));
        centre = points.Aggregate(Vector3.Add) / points.Length;
        // Comes last because it leads to CalculateBoundingBox, which reads Bounds.
        UpdateWorldBoundingBox();
    }

    public ReadOnlySpan<Vector3> Points => points;

    public float Radius { get; }

    public Bounds Bounds { get; }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var farthest = points[0];
        var reach = float.NegativeInfinity;
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach)
            {
                reach = along;
                farthest = point;
            }
        }

        return farthest;
    }

    /// <summary>
    /// Both hulls already answer in world space, hence the identity pose between them.
    /// </summary>
    public override bool Overlaps(in SweptHull hull) =>
        NarrowPhase.Overlap(hull, new SweptHull(this, Vector3.Zero), JQuaternion.Identity, JVector.Zero);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var length = direction.Length();
        // A zero direction cannot be normalised, so it gets no rounding.
        var rounding = length > 0 ? (Vector3)direction * (Radius / length) : Vector3.Zero;
        result = Farthest(points, direction) + rounding;
    }

    public override void GetCenter(out JVector point) => point = centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var turned = Bounds.Transformed(Matrix4x4.CreateFromQuaternion(orientation));
        box = new JBoundingBox(turned.Min + (Vector3)position, turned.Max + (Vector3)position);
    }
}
