/*
 * Shares one static autopilot flag, so it outlives any single component.
 */
namespace Windsock.Game;

public sealed class HUDAutoPilot : Component
{
    public static bool autoPilotOn;
}
