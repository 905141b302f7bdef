/*
 * Holds a lock flag, which clicked neither reads nor changes.
 */
namespace Windsock.Game;

public sealed class KqExtra : Component
{
    public bool isLocked;
    public void clicked() { }
}
