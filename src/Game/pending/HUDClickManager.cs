/*
 * Shares one static flag, clickOutsideUI, across all instances and scenes.
 */
namespace Windsock.Game;

public sealed class HUDClickManager : Component
{
    public static bool clickOutsideUI;
}
