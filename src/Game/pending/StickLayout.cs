/*
 * Offers a static ApplyStored call that returns without any effect.
 */
namespace Windsock.Game;

public static class StickLayout
{
    public static void ApplyStored()
    {
    }
}
