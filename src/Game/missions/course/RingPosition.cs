namespace Windsock.Game;

/// <summary>A place on a laid-out ring course.</summary>
/// <param name="distance">How far along the course it lies.</param>
public readonly record struct RingPosition(Vector3 position, Quaternion rotation, float distance);
