/*
 * Carries one public flag, isDestroyed, which is false at first.
 */
namespace Windsock.Game;

public sealed class KqDestroyAircraft : Component
{
    public bool isDestroyed;
}
