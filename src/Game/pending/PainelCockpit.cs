/*
 * Holds an optional aircraft and a cockpit flag, and allows subclasses.
 */
namespace Windsock.Game;

public class PainelCockpit : Component
{
    public SceneObject? aircraft;
    public bool isOnCockpit;
}
