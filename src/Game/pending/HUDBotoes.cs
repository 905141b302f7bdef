/*
 * Offers ativarScripts, which can be called freely and has no effect.
 */
namespace Windsock.Game;

public sealed class HUDBotoes : Component
{
    public void ativarScripts()
    {
    }
}
