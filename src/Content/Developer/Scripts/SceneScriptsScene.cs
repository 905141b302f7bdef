/*
 * Lays out one object for the scene-wide scripts and one for the puzzle cube, then adds a light
 * and a camera that is given the first object to look at. The caption is made first because
 * ChangeSkybox needs a line in it.
 */
namespace Windsock.Content.Developer;

/// <summary>A developer scene for the small test scripts: the skybox browser, the puzzle cube and the key that centres it.</summary>
public static class SceneScriptsScene
{
    public const string Name = "SceneScriptsScene";

    public static void Build()
    {
        UiImage caption = DeveloperCaption.Add(
            "Scene test scripts",
            "The cube has had all three columns turned upwards.",
            "P: bring it back to the middle.  Left, Right: change the skybox.");

        // One material for each face, in an array that the atmosphere and ChangeSkybox share, so
        // what the script does to them shows in the sky.
        Material[] faces = [.. SkyFace.All.Select(_ => new Material("Skybox face", Shading.Unlit))];
        var scripts = new SceneObject("Scripts");
        scripts.Add(new SceneAtmosphere { Atmosphere = new Atmosphere { Skybox = faces } });
        scripts.Add(new ChangeSkybox { skyBoxMaterials = faces, filenameText = caption.AddReading() });
        scripts.Add(new scriptDESCARTAVEL { Ishelicopter = true });

        var cube = new SceneObject("Cube") { Transform = { Position = Vector3.Up, Euler = new Vector3(-22, 30, 0) } };
        // Added before CubeModel, which looks for it on the same object and paints its stickers
        // once, at the start.
        cube.Add<ArrumadorDeCubo>();
        cube.Add<CubeModel>();
        scripts.Add(new TestToZero { objeto = cube });

        new SceneObject("Sun") { Transform = { Euler = new Vector3(40, 20, 0) } }.Add<Light>();
        var eye = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 1, -9) } };
        eye.Add<Camera>();
        eye.Add(new RotateCamAround { lookObject = scripts, speed = 5 });
    }
}
