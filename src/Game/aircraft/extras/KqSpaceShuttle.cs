namespace Windsock.Game;

/// <summary>The payload doors of an orbiter.</summary>
public sealed class KqSpaceShuttle : DoorExtra;
