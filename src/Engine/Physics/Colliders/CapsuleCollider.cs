namespace Windsock.Engine;

/// <summary>Everything within <see cref="Radius"/> of the line between two points in its object's own axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 From { get; init; }

    public Vector3 To { get; init; } = Vector3.UnitY;

    public float Radius { get; init; } = 0.5f;

    private protected override ColliderShape BuildShape(in Matrix4x4 placement) =>
        new HullShape(this, [Vector3.Transform(From, placement), Vector3.Transform(To, placement)], Radius * LargestScale(placement));
}
