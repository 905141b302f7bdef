namespace Windsock.Game;

/// <summary>The four things that a pilot works.</summary>
public enum PilotAxis
{
    Throttle,
    Rudder,
    Pitch,
    Roll,
}
