/*
 * Holds an optional material and a flag; Init changes neither of them.
 */
namespace Windsock.Game;

public sealed class GlassRef : Component
{
    public Material? Glass;
    public bool Initied;

    public void Init()
    {
    }
}
