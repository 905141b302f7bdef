/*
 * Shares the current mission and airplane statically; either may be null.
 */
namespace Windsock.Game;

public sealed class KqGameManager : Component
{
    public static DefinitionMission? currentMission;
    public static DefinitionAirplane? currentAirplane;
}
