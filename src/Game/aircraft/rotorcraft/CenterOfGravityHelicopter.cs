namespace Windsock.Game;

/// <summary>Marks the node of a rotorcraft that the hangar camera aims at.</summary>
public sealed class CenterOfGravityHelicopter : Component;
