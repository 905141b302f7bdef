/*
 * Holds an aircraft's type and two equipment flags as plain data.
 */
namespace Windsock.Game;

public sealed class AircraftInfo : Component
{
    public AircraftPadrao aircraftType;
    public bool haveGear;
    public bool haveSpoiler;
}
