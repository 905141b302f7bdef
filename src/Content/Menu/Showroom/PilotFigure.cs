/*
 * Assembles the pilot's object tree and the components that move him. Build makes the root, hangs
 * the torso mesh below it, and then adds a Walker, which WalkerInput and WalkCycle both refer to.
 * AddLimbs hangs hinged limbs on the torso for each side and hands their transforms to WalkCycle.
 * The Draw methods shape the meshes around each limb's own joint, so that turning a transform
 * bends the limb there.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>The pilot who walks the showroom: an orange flying suit, a white helmet, and limbs hinged for the walk cycle.</summary>
internal static class PilotFigure
{
    /// <summary>
    /// Puts the soles on the ground: the hip at 0.92, less the thigh's 0.43, less the boot's 0.44
    /// and half its 0.1 height, comes to 0.
    /// </summary>
    private const float HipHeight = 0.92f;
    /// <summary>
    /// Used both to draw the thigh and to place the shin's joint, so the two cannot drift apart.
    /// ArmLength does the same for the forearm.
    /// </summary>
    private const float ThighLength = 0.43f;
    private const float ArmLength = 0.29f;

    private static readonly Color Suit = Theme.Accent;
    private static readonly Color Leather = Color.Hex(0x27324A);
    private static readonly Color Skin = Color.Hex(0xE3AC87);
    private static readonly Material Cloth = new("Pilot figure") { Gloss = 0.3f };

    private static readonly Material Shade = new("Pilot shadow", Shading.Unlit)
    {
        MainTexture = MenuMaterials.Glow.MainTexture,
        Color = Color.Black.WithAlpha(0.85f),
        Blend = Blend.Alpha,
    };

    public static SceneObject Build(HangarController showroom, WalkerJoystick joystick, Rect floor, SphereCollider[] obstacles)
    {
        var root = new SceneObject("PilotMale") { Layer = Layers.Hangar };

        // The menu puts the camera 1.5 behind and 3.5 above "Cog", which is placed so that this is a comfortable view.
        root.AddChild("Cog", new Vector3(0, -0.85f, -3.1f));
        root.AddChild("TargetCamera", new Vector3(0, 1.3f, 1));
        root.AddScenery("Shadow", Meshes.Cached("Pilot shadow", b => b.Disc(Vector3.Up * 0.01f, Vector3.Up, 0.95f)), Shade);

        SceneObject body = root.AddModel("Body", Meshes.Cached("Pilot torso", DrawTorso), Cloth);
        Walker walker = root.Add(new Walker { floor = floor, obstacles = obstacles });
        // Starts disabled, so the joystick does not drive the pilot until something enables this
        // component.
        root.Add(new WalkerInput { walker = walker, joystick = joystick, Enabled = false });
        root.Add(new WalkCycle { walker = walker, body = body.Transform, sides = [AddLimbs(body, -1), AddLimbs(body, 1)] });
        root.Add<KqPilot>();
        root.Add(new Body { IsKinematic = true });
        root.Add(new SphereCollider { Radius = 0.75f, IsTrigger = true });
        root.Add(new PlayerCheckShopAircraftCollision { hangarController = showroom });
        return root;
    }

    /// <summary>
    /// Returns thigh, shin, arm and forearm, in the order WalkCycle receives them. The shoulder is
    /// left out: its slight tilt sits on a node of its own, so the arm can swing from a zero
    /// rotation without losing it.
    /// </summary>
    private static (Transform, Transform, Transform, Transform) AddLimbs(SceneObject body, float side)
    {
        SceneObject thigh = AddLimb(body, "Thigh", new Vector3(0.1f * side, HipHeight, 0), b => DrawLimb(b, ThighLength, 0.1f, 0.078f));
        SceneObject shin = AddLimb(thigh, "Shin", Vector3.Down * ThighLength, DrawShin);
        SceneObject shoulder = body.AddChild("Shoulder", new Vector3(0.235f * side, 1.42f, 0));
        shoulder.Transform.LocalEuler = new Vector3(0, 0, 8 * side);
        SceneObject arm = AddLimb(shoulder, "Arm", Vector3.Zero, b => DrawLimb(b, ArmLength, 0.072f, 0.058f));
        SceneObject forearm = AddLimb(arm, "Forearm", Vector3.Down * ArmLength, DrawForearm);
        return (thigh.Transform, shin.Transform, arm.Transform, forearm.Transform);
    }

    /// <summary>
    /// The mesh is cached by limb name, so left and right share one. A drawing must therefore not
    /// depend on the side, and a different shape needs a different name.
    /// </summary>
    private static SceneObject AddLimb(SceneObject parent, string name, Vector3 joint, Action<MeshBuilder> draw) =>
        parent.AddModel(name, Meshes.Cached("Pilot figure " + name, draw), Cloth, joint);

    private static void DrawLimb(MeshBuilder b, float length, float radius, float endRadius)
    {
        b.Color = Suit;
        // The profile hangs from the joint at 0 down to -length, with a rounded cap above. The
        // thigh's radius of 0.1 gives cap points (0.07, 0.07) and (0, 0.1). The end radius matches
        // the next limb's radius, which closes the joint.
        b.Lathe([(endRadius, -length), (radius, 0), (radius * 0.7f, radius * 0.7f), (0, radius)], sides: 10);
    }

    private static void DrawShin(MeshBuilder b)
    {
        DrawLimb(b, 0.3f, 0.078f, 0.066f);
        b.Color = Leather;
        // The boot starts at -0.27, above the trouser's end at -0.3, and so covers its open edge.
        // The glove overlaps the sleeve likewise.
        b.Cylinder(Vector3.Down * 0.44f, Vector3.Down * 0.27f, 0.07f, sides: 10);
        b.RoundedBox(new Vector3(0, -0.44f, 0.05f), new Vector3(0.13f, 0.1f, 0.28f), 0.04f, steps: 1);
    }

    private static void DrawForearm(MeshBuilder b)
    {
        DrawLimb(b, 0.24f, 0.058f, 0.046f);
        b.Color = Leather;
        b.Ellipsoid(Vector3.Down * 0.29f, new Vector3(0.045f, 0.075f, 0.055f), sides: 8);
    }

    private static void DrawTorso(MeshBuilder b)
    {
        // Flattens the suit and belt from front to back. The scale ends with this block, so the
        // parts below are in plain units.
        using (b.At(Vector3.Zero, scale: new Vector3(1, 1, 0.68f)))
        {
            b.Color = Suit;
            b.Lathe([(0, 0.82f), (0.19f, 0.9f), (0.18f, 1.08f), (0.215f, 1.33f), (0.2f, 1.46f), (0.06f, 1.53f)], sides: 14);
            b.Color = Leather;
            b.Cylinder(Vector3.Up * 1, Vector3.Up * 1.06f, 0.192f, sides: 14, capped: false);
        }

        // The parachute and its straps.
        b.RoundedBox(new Vector3(0, 1.27f, -0.17f), new Vector3(0.28f, 0.34f, 0.13f), 0.05f, steps: 2);
        Vector3[] strap = [new(0.1f, 1.4f, -0.16f), new(0.11f, 1.5f, 0), new(0.1f, 1.36f, 0.135f), new(0.08f, 1.05f, 0.115f)];
        b.Mirrored(() => b.Tube(strap, 0.022f, sides: 4));
        b.Color = Color.White;
        b.Box(new Vector3(0, 1.3f, -0.235f), new Vector3(0.18f, 0.035f, 0.01f));
        b.Torus(Vector3.Up * 1.53f, 0.07f, 0.032f, sides: 10, tubeSides: 5);
        b.Sphere(new Vector3(0, 1.69f, -0.01f), 0.14f, sides: 14);
        b.Color = Suit;
        // A stripe over the helmet: narrower than its 0.14 sphere, but 0.006 higher and deeper, so
        // it shows above the surface.
        b.Ellipsoid(new Vector3(0, 1.69f, -0.01f), new Vector3(0.06f, 0.146f, 0.146f), sides: 14);
        b.Color = Skin;
        // The face reaches forward to 0.145 and the helmet to 0.13, so it shows through the front
        // without an opening being cut.
        b.Sphere(new Vector3(0, 1.64f, 0.045f), 0.1f, sides: 10);
        b.Color = Leather;
        b.Ellipsoid(new Vector3(0, 1.7f, 0.075f), new Vector3(0.115f, 0.055f, 0.085f), sides: 10);
    }
}
