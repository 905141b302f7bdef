/*
 * Shares a static missionCompleted flag, which persists until code resets it.
 */
namespace Windsock.Game;

public sealed class PauseScript : Component
{
    public static bool missionCompleted;
}
