namespace Windsock.Engine;

/// <summary>
/// Level ground without edges: everything below its object's height is solid. Unlike a huge box it is exact at any
/// distance from the origin, and nothing can fall through it.
/// </summary>
public sealed class GroundCollider : Collider
{
    private protected override Matrix4x4 PlacementInWorld => Matrix4x4.CreateTranslation(0, Transform.Position.Y, 0);

    private protected override ColliderShape BuildShape(in Matrix4x4 placement) => new GroundShape(this, placement.Translation.Y);
}
