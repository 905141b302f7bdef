/*
 * Holds one public vector, autoInput, which starts at zero.
 */
namespace Windsock.Game;

public sealed class KqAutoPilot : Component
{
    public Vector3 autoInput;
}
