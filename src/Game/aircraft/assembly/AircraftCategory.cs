namespace Windsock.Game;

/// <summary>What a helicopter is used for.</summary>
public enum AircraftCategory
{
    Army = 0,
    Civil = 1,
    Special = 2,
    Service = 3,
}
