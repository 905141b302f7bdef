/*
 * Shares a static camera id, which setAirplaneWindowView leaves as it is.
 */
namespace Windsock.Game;

public sealed class HUDCamera : Component
{
    public static int idCamera;

    public void setAirplaneWindowView(bool status)
    {
    }
}
