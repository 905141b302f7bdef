/*
 * Registers a scene and the two input axes of its free camera. Build puts down the field and
 * camera, hands an airplane template to DebugSceneScript, and creates the helicopter directly. The
 * helicopter's throttle, the test stand's blade sets and the paddle then go to JoypadBench, so
 * they must exist before the bench is built.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Rotorcraft;

/// <summary>
/// A developer scene with no HUD: an airplane under the debug overlay, a helicopter flown straight from the input axes,
/// a rotor on a test stand, a free camera and the older joypads.
/// </summary>
public static class ToolsTestScene
{
    public const string Name = "ToolsTestScene";

    private static readonly Material Grass = new("Test field") { Color = Color.Hex(0x6C9A48) };
    private static readonly Rotor TestRotor = new(Vector3.Up * 2, Radius: 2.5f, Blades: 3, Chord: 0.25f) { Mast = 2 };

    public static void Register(ResourceLibrary library)
    {
        library.AddScene(Name, Build);
        // The axis names come from CameraTest, which AddCamera puts on the camera. The help line
        // in JoypadBench names these keys, so change them together.
        library.AddAxis(new InputAxis(CameraTest.SidewaysAxis, Key.J, Key.L, Rise: 1));
        library.AddAxis(new InputAxis(CameraTest.ForwardAxis, Key.K, Key.I, Rise: 1));
    }

    private static void Build()
    {
        AddField();
        AddCamera();
        new SceneObject("Airplane installer").Add(new DebugSceneScript { aircraft = new Template("Test airplane", BuildAirplane) });
        ThrottleController throttle = AddHelicopter();
        JoypadBench.Build(throttle, AddTestStand(), AddPaddle());
    }

    private static void AddField()
    {
        var field = new SceneObject("Terrain") { Tag = "Ground", Layer = Layers.Ground };
        field.Add<TerrainScript>();
        field.Add<GroundCollider>();
        field.Show(Meshes.Cached("Test field", builder => builder.Disc(Vector3.Zero, Vector3.Up, 4000)), Grass);
        new SceneObject("Sun") { Transform = { Euler = new Vector3(48, -140, 0) } }.Add<Light>();
    }

    /// <summary>
    /// The camera stands at z = 26, past the helicopter at 0, the rotor stand at 6 and the paddle
    /// at 10, and the yaw of 180 turns it back towards them. Its mask leaves out the UI layer.
    /// </summary>
    private static void AddCamera()
    {
        var eye = new SceneObject("Free camera") { Transform = { Position = new Vector3(9, 5, 26), Euler = new Vector3(0, 180, 0) } };
        eye.Add(new Camera { Order = 1, Far = 10_000, FieldOfView = 50, LayerMask = LayerMask.Except(Layers.Ui) });
        eye.Add(new CameraTest { sensitivityX = 2, sensitivityY = 2 });
        eye.Add<FilmationCamera>();
    }

    /// <summary>
    /// Runs when the template is built, not when the scene is. The debug components go on the same
    /// root as the airplane.
    /// </summary>
    private static void BuildAirplane(SceneObject root)
    {
        Resources.Require<Template>(AircraftsPrefab.TemplatePath(nameof(Aircrafts.cezna_172), isHelicopter: false)).BuildOn(root);
        root.Add<KqDebugHud>();
        root.Add<KqDebugHudControl>();
    }

    private static ThrottleController AddHelicopter()
    {
        var template = Resources.Require<Template>(AircraftsPrefab.TemplatePath(nameof(Aircrafts.belli206), isHelicopter: true));
        SceneObject helicopter = template.Create(new Vector3(13, 0, 0), Quaternion.Identity);
        // The helicopter's own camera and stick go at once, before the axis stick is added, so
        // that the free camera and the raw axes take over. The template must contain both, and a
        // ThrottleController too, or the null-forgiving lookups fail.
        helicopter.GetInChildren<CameraManager>()!.Owner.DestroyNow();
        helicopter.GetInChildren<JoystickManche>()!.Owner.DestroyNow();
        helicopter.AddChild("Axis stick").Add<JoystickMancheHelicopter>();
        return helicopter.GetInChildren<ThrottleController>()!;
    }

    /// <summary>
    /// Sets up two things to compare: a whole rotor with spd 40, and below it the blur mesh of the
    /// same rotor by itself with spd 100.
    /// </summary>
    private static BladeSet[] AddTestStand()
    {
        var stand = new SceneObject("Rotor stand");
        RotorRig.AddTurning(stand, TestRotor, new RotorManager1 { spd = 40 });

        SceneObject lower = stand.AddChild("Blur alone", Vector3.Up);
        MeshRenderer blur = lower.Add(new MeshRenderer { Mesh = RotorModel.Blur(TestRotor), Materials = [Finishes.Blur, Finishes.Blur] });
        lower.Add(new RotorScript2 { fast = blur, stripeColor = Color.Red });
        lower.Add(new RotorManager1 { spd = 100 });

        // Moving the stand last carries its children along, so the blur at a local height of 1
        // ends up at (21, 1, 6). The blade sets are gathered only after both have been added.
        stand.Transform.Position = new Vector3(21, 0, 6);
        return stand.GetAllInChildren<BladeSet>();
    }

    private static SceneObject AddPaddle()
    {
        var paddle = new SceneObject("Paddle") { Transform = { Position = new Vector3(6, 0, 10) } };
        paddle.Show(Meshes.Cached("Test paddle", DrawPaddle), Finishes.Fittings);
        return paddle;
    }

    /// <summary>
    /// A colour holds for the shapes that follow it, so each is set just before its shape. The ball
    /// is centred on the rod's top at 2 and reaches from 1.7 to 2.3.
    /// </summary>
    private static void DrawPaddle(MeshBuilder builder)
    {
        builder.Color = Finishes.Alloy;
        builder.Cylinder(Vector3.Zero, Vector3.Up * 2, 0.08f);
        builder.Color = Color.Hex(0xD8362A);
        builder.Sphere(Vector3.Up * 2, 0.3f);
    }
}
