/*
 * Checks the camera's mapping between world and screen, and who owns a renderer's material. The
 * camera test takes a point to the screen and back, by depth and by ray. The material test changes
 * one renderer's material and looks for the change on a sharer and on a copy.
 */
namespace Windsock.Tests;

public sealed class GraphicsTests : EngineTest
{
    // A lens shift of (0.5, -0.5) moves the picture by a quarter of the viewport's width to the right and down.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0.5f, -0.5f)]
    [InlineData(true, 0.5f, -0.5f)]
    public void ACameraMapsBetweenWorldAndItsViewport(bool orthographic, float shiftX, float shiftY)
    {
        // Facing +x, the camera has -z on its right. At a distance of 10 both kinds see 10 up and 20 across.
        var rig = new SceneObject("Camera") { Transform = { Position = new Vector3(1, 2, 3), Euler = new Vector3(0, 90, 0) } };
        Camera camera = rig.Add(new Camera { Orthographic = orthographic, OrthographicSize = 10, FieldOfView = 90 });
        camera.PixelRect = new Rect(100, 200, 400, 200);
        camera.LensShift = new Vector2(shiftX, shiftY);
        var point = new Vector3(11, 7, -7);
        // The point is 10 ahead, 10 to the right and 5 up, so from the centre (300, 300) it lies
        // 10 / 20 of 200 across and 5 / 10 of 100 up: (400, 350).
        var screen = new Vector2(400 + (shiftX * 200), 350 + (shiftY * 100));

        Near.Equal(new Vector3(screen, 10), camera.WorldToScreen(point));
        Near.Equal(point, camera.ScreenToWorld(screen, 10));
        Ray ray = camera.RayThrough(screen);
        Near.Equal(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void ARenderersOwnMaterialIsSharedWithNoOtherNorWithItsCopy()
    {
        Material[] shared = [new Material("Glass")];
        MeshRenderer first = new SceneObject("First").Add(new MeshRenderer { Materials = shared });
        MeshRenderer second = new SceneObject("Second").Add(new MeshRenderer { Materials = shared });
        first.OwnMaterial().SetColor("_Color", Color.Red);
        // The second call must return the same instance, or the red would be lost or the name
        // would gain another suffix. The shared array must stay untouched, as the second renderer
        // was given it too.
        first.OwnMaterial().SetFloat("_Cockpit", 0);

        MeshRenderer copy = first.Owner.Copy().Require<MeshRenderer>();
        first.OwnMaterial().SetFloat("_Cockpit", 0.5f);

        Assert.Equal(("Glass (Instance)", Color.Red, 0.5f), Describe(first));
        Assert.Equal(("Glass (Instance)", Color.Red, 0), Describe(copy));
        Assert.Equal(("Glass", Color.White, 1), Describe(second));
    }

    /// <summary>
    /// Reads Material and not OwnMaterial, which would give the second renderer an instance of its
    /// own and spoil the comparison.
    /// </summary>
    private static (string, Color, float) Describe(MeshRenderer renderer) =>
        (renderer.Material!.Name, renderer.Material.Color, renderer.Material.GetFloat("_Cockpit"));
}
