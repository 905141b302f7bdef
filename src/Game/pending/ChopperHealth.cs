/*
 * Carries one public flag, isDestroying, which starts out false.
 */
namespace Windsock.Game;

public sealed class ChopperHealth : Component
{
    public bool isDestroying;
}
