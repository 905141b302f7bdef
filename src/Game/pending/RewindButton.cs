/*
 * Carries one public flag, isClicked, with no logic to clear it.
 */
namespace Windsock.Game;

public sealed class RewindButton : Component
{
    public bool isClicked;
}
