/*
 * Offers a static call that returns at once and creates nothing.
 */
namespace Windsock.Game;

public sealed class HUDControl : Component
{
    public static void instantiateTheHUD()
    {
    }
}
