/*
 * Holds one public height, positionFloorY, which starts at 0.
 */
namespace Windsock.Game;

public sealed class KqWheelsManager : Component
{
    public float positionFloorY;
}
