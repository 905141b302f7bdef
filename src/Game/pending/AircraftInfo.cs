namespace Windsock.Game;

public sealed class AircraftInfo : Component;
