/*
 * Offers a Reset call that ignores its argument and changes nothing.
 */
namespace Windsock.Game;

public sealed class ResetAirplane : Component
{
    public void Reset(bool destroyed) { }
}
