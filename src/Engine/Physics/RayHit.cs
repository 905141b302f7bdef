namespace Windsock.Engine;

/// <summary>Where a ray first met a solid collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
