using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Windsock.Engine;

/// <summary>
/// A hull in world space, stretched back along the way it has just come, so that nothing thin slips between two steps.
/// </summary>
internal readonly struct SweptHull(HullShape shape, Vector3 travel) : ISupportMappable
{
    private readonly Vector3 origin = shape.Collider.Body?.WorldCentre ?? Vector3.Zero;
    private readonly Quaternion rotation = shape.Collider.Body?.Rotation ?? Quaternion.Identity;

    public JBoundingBox Bounds
    {
        get
        {
            shape.CalculateBoundingBox(rotation, origin, out var box);
            return new JBoundingBox(Vector3.Min(box.Min, (Vector3)box.Min - travel), Vector3.Max(box.Max, (Vector3)box.Max - travel));
        }
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        shape.SupportMap(Vector3.Transform(direction, Quaternion.Conjugate(rotation)), out var local);
        var point = origin + Vector3.Transform(local, rotation);
        result = Vector3.Dot(direction, travel) < 0 ? point - travel : point;
    }

    public void GetCenter(out JVector point)
    {
        shape.GetCenter(out var local);
        point = origin + Vector3.Transform(local, rotation);
    }
}
