/*
 * Sets up a small test scene from primitive meshes. Build makes the dart before calling the three
 * Add methods, because each hands it to a component as the target to watch or follow. Model makes
 * the visible objects and caches each mesh under the scene's and the object's name, so two
 * different shapes here must not share a name.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Views;

/// <summary>
/// A developer scene for the helpers that follow, aim at or pin an object. A dart circles a buoy, watched from above the buoy
/// and, in an inset, by an escort camera. A fish and a patch of foam keep station under it.
/// </summary>
public static class FollowersScene
{
    public const string Name = "FollowersScene";

    /// <summary>
    /// The sea's disc is drawn at height 0, so the foam's flat disc is given a slightly higher
    /// level rather than the same plane.
    /// </summary>
    private const float SeaLevel = 0.1f;

    public static void Build()
    {
        new SceneObject("Sun") { Transform = { Euler = new Vector3(50, 30, 0) } }.Add<Light>();
        SceneObject sea = Model("Sea", Color.Hex(0x2F6DB5), mesh => mesh.Disc(Vector3.Zero, Vector3.Up, 2000));
        SceneObject buoy = Model("Buoy", Color.White, mesh => mesh.Sphere(Vector3.Zero, 1));
        SceneObject dart = Model("Dart", Theme.Accent, mesh => mesh.Cone(-Vector3.Forward * 2, Vector3.Forward * 2, 1, 0));
        dart.Transform.Position = new Vector3(30, 10, 0);
        dart.Add(new RotateCamAround { lookObject = buoy, speed = 20 });

        AddWatcher(dart);
        AddEscort(dart);
        AddWake(dart);

        // Both cameras listen, which is one too many.
        sea.Add<RemoveAudioListerFromScene>();
        // The dart's position goes into the mesh, not the transform, so the dart must be placed
        // first and the smoke doesn't move with it.
        Model("Launch smoke", Theme.Muted, mesh => mesh.Sphere(dart.Transform.Position, 2)).Add<RoadSmokeManager>();
    }

    private static void AddWatcher(SceneObject dart)
    {
        var eye = new SceneObject("Watcher") { Tag = Camera.MainTag };
        eye.Add(new Camera { FieldOfView = 50 });
        eye.Add<GameCamera>();
        eye.Add<SoundListener>();
        eye.Add(new KqSmoothLookAt { target = dart.Transform });
    }

    private static void AddEscort(SceneObject dart)
    {
        var escort = new SceneObject("Escort") { Transform = { Position = Vector3.Up * 15 } };
        escort.Add(new FollowAircraft { objeto = dart });

        SceneObject eye = escort.AddChild("Escort's eye");
        eye.Transform.LocalEuler = new Vector3(75, 0, 0);
        // The inset ends at 0.7 + 0.28 = 0.98 and 0.65 + 0.32 = 0.97 of the screen, which leaves a
        // thin margin.
        eye.Add(new Camera { Order = 1, Viewport = new Rect(0.7f, 0.65f, 0.28f, 0.32f) });
        eye.Add(new CameraCopyFromParent { copyNear = true });
        eye.Add<HeadMovement>();
        eye.Add<SoundListener>();
    }

    private static void AddWake(SceneObject dart)
    {
        var wake = new SceneObject("Wake");
        wake.Add(new ColiderFollowAircraft { objeto = dart });

        SceneObject foam = Model("Foam", Color.White, mesh => mesh.Disc(Vector3.Zero, Vector3.Up, 2), wake);
        foam.Add<KqHoldLocalPosition>();
        foam.Add(new KqFixedOceanHeight { oceanHeight = SeaLevel });

        // Centred 4 to the right, the fish clears the foam's radius of 2; as the foam's child it
        // moves with it.
        Model("Fish", Theme.Muted, mesh => mesh.Ellipsoid(Vector3.Right * 4, new Vector3(0.5f, 0.5f, 1.5f)), foam).Add<KqUnderseaEffect>();
    }

    private static SceneObject Model(string name, Color color, Action<MeshBuilder> draw, SceneObject? parent = null)
    {
        var model = new SceneObject(name, parent);
        model.Show(Meshes.Cached($"{Name}/{name}", draw), new Material(name) { Color = color });
        return model;
    }
}
