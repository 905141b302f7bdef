namespace Windsock.Game;

/// <summary>The class of an aircraft, which selects its trim, crash probes, engine sounds and throttle range.</summary>
public enum AircraftPadrao
{
    Cessna = 0,
    Fighter = 1,
    Jato = 2,
    WW2 = 3,
    Helicopter = 4,
}
