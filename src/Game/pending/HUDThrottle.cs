/*
 * Holds an autopilot flag and a throttle position, independent of each other.
 */
namespace Windsock.Game;

public sealed class HUDThrottle : Component
{
    public bool isAutoPilot;
    public float throttlePosition;
}
