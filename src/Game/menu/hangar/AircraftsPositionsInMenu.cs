namespace Windsock.Game;

/// <summary>The hangar placement of every aircraft.</summary>
public sealed class AircraftsPositionsInMenu : Component
{
    /// <summary>By <see cref="Aircrafts"/> value.</summary>
    public required InfoAirCraft[] positions;
}
