/*
 * Holds two distances and two object collections that start empty, never null; install leaves them
 * alone.
 */
namespace Windsock.Game;

public sealed class KqAircraftCreator : Component
{
    public float dist;
    public List<SceneObject> lstGlassVetor = [];

    public void install()
    {
    }
    public float eixoDistancia;
    public SceneObject[] lstLightsVetor = [];
}
