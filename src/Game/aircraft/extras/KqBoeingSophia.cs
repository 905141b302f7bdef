namespace Windsock.Game;

/// <summary>The telescope door of a flying observatory.</summary>
public sealed class KqBoeingSophia : DoorExtra;
