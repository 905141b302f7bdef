/*
 * Holds one optional material, which is null until something assigns it.
 */
namespace Windsock.Game;

public sealed class KqLightManager : Component
{
    public Material? materialAviao;
}
