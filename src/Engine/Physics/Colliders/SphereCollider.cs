namespace Windsock.Engine;

/// <summary>A ball. It stays round under uneven scale, growing with the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; init; }

    public float Radius { get; init; } = 0.5f;

    private protected override ColliderShape BuildShape(in Matrix4x4 placement) =>
        new HullShape(this, [Vector3.Transform(Centre, placement)], Radius * LargestScale(placement));
}
