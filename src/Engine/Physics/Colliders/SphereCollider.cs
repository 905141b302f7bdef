namespace Windsock.Engine;

/// <summary>A ball round its object's origin. It stays round under uneven scale, growing with the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override ColliderShape BuildShape(in Matrix4x4 placement) =>
        new HullShape(this, [placement.Translation], Radius * LargestScale(placement));
}
