namespace Windsock.Game;

/// <summary>Where an aircraft stands in the hangar, and its Euler angles there.</summary>
public readonly record struct InfoAirCraft(Vector3 position, Vector3 Rotation);
