/*
 * Builds a globe of stars, earth and air on one object scaled by 100, so that they grow together,
 * and gives CameraCtrl the light and the two renderers it works on.
 */
using Windsock.Content.Menu;

namespace Windsock.Content.Developer;

/// <summary>A developer scene: the menu's earth, a hundred times its size, under the planet-view camera.</summary>
public static class PlanetViewerScene
{
    public const string Name = "PlanetViewerScene";

    private const float Radius = 100;

    public static void Build()
    {
        var planet = new SceneObject("Planet") { Transform = { LocalScale = new Vector3(Radius) } };
        Globe.AddStars(planet);

        var eye = new SceneObject("Camera") { Transform = { Position = new Place(25, 20).Direction } };
        eye.Add(new Camera { Clear = ClearMode.Color, Background = Chart.Surround, FieldOfView = 36, Near = 20, Far = 12_000 });
        // The calls in this initializer also put the earth and the air on the planet; without them
        // it would have only its stars.
        eye.Add(new CameraCtrl
        {
            light = new SceneObject("Light") { Transform = { Euler = new Vector3(-10, -95, 0) } }.Transform,
            earthRenderer = Globe.AddEarth(planet).Require<MeshRenderer>(),
            atmosphereRenderer = Globe.AddAir(planet).Require<MeshRenderer>(),
        });
        DeveloperCaption.Add("Planet viewer", "Left button: orbit.  Wheel: zoom.", "Right button: turn the sun.  Middle button: pan.");
    }
}
