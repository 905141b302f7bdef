using Jitter2;
using Jitter2.LinearMath;

namespace Windsock.Engine;

/// <summary>The half of space below a height. Its contacts and rays are worked out directly instead of by the general search.</summary>
internal sealed class GroundShape(Collider collider, float height) : ColliderShape(collider)
{
    /// <summary>How far the bounds reach; well past anything that can be seen.</summary>
    private const float Extent = 200_000;

    /// <summary>A point this close above the ground counts as resting on it.</summary>
    private const float Margin = 0.01f;

    public override bool Overlaps(in SweptHull hull)
    {
        hull.SupportMap(-JVector.UnitY, out var lowest);
        return lowest.Y < height;
    }

    /// <summary>Gives the solver a contact for each point of <paramref name="hull"/> that has reached the ground.</summary>
    public void Support(HullShape hull, World world)
    {
        var body = hull.RigidBody;
        foreach (var point in hull.Points)
        {
            var lowest = Vector3.Transform(point, body.Orientation) + (Vector3)body.Position - Vector3.UnitY * hull.Radius;
            if (lowest.Y < height + Margin)
            {
                world.RegisterContact(ShapeId, hull.ShapeId, RigidBody, body, lowest with { Y = height }, lowest, JVector.UnitY);
            }
        }
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        normal = JVector.UnitY;
        lambda = MathF.Max((height - origin.Y) / direction.Y, 0);
        return direction.Y < 0 && origin.Y > height - Margin;
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = new JVector(
        MathF.CopySign(Extent, direction.X), direction.Y > 0 ? height : height - Extent, MathF.CopySign(Extent, direction.Z));

    public override void GetCenter(out JVector point) => point = new JVector(0, height - Extent / 2, 0);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        box = new JBoundingBox(new JVector(-Extent, height - Extent, -Extent), new JVector(Extent, height + Margin, Extent));
}
