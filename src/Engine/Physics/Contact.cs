namespace Windsock.Engine;

/// <summary>A touch between two solid colliders, as seen from one of them.</summary>
/// <param name="Other">The collider that was touched.</param>
/// <param name="RelativeVelocity">How fast the other side was coming at this one, before the impact slowed either.</param>
public readonly record struct Contact(Collider Other, Vector3 RelativeVelocity);
