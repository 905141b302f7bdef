/*
 * Builds a field, a light, a camera and a glider whose wings are separate bodies hinged to its
 * fuselage. The fuselage body must exist before AddWing can attach to it. DamageControl and
 * WingLoader go on the same glider, because the loader asks its own object for the damage. The
 * loader supplies the force, and each hinge's BreakForce sets what it can bear.
 */
using Windsock.Content.Locations;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Developer;

/// <summary>A developer scene: a model glider on a post, whose hinged wings are loaded until they come off.</summary>
public static class WingLoadScene
{
    public const string Name = "WingLoadScene";

    private const float Height = 2.6f;

    private static readonly Vector3 WingSize = new(5, 0.14f, 1.1f);
    private static readonly Material Paint = new("Glider") { Gloss = 0.5f };
    private static readonly Material Lawn = new("Lawn", Shading.Ground) { Color = Color.Hex(0x6C9A48), DetailTexture = Grain.Grass };

    public static void Build()
    {
        var field = new SceneObject("Field");
        field.Add<GroundCollider>();
        field.Show(Meshes.Cached("Lawn", b => b.Disc(Vector3.Zero, Vector3.Up, 20_000)), Lawn);
        new SceneObject("Sun") { Transform = { Euler = new Vector3(48, -150, 0) } }.Add(new Light { CastsShadows = true });
        var eye = new SceneObject("Camera") { Transform = { Position = new Vector3(6, 4.6f, 12) } };
        eye.Transform.LookAt(Vector3.Up * 1.6f);
        eye.Add(new Camera { FieldOfView = 40, Far = 30_000 });

        var glider = new SceneObject("Glider") { Transform = { Position = Vector3.Up * Height } };
        glider.Show(Meshes.Cached("Glider", DrawFuselage), Paint);
        // Kinematic, so the load strains the hinges instead of pushing the glider off its post.
        Body fuselage = glider.Add(new Body { IsKinematic = true });
        // The hinges are set to different strengths, 20 on the left and 36 on the right, so the
        // same load need not break both at once.
        glider.Add(new DamageControl { LeftWing = AddWing(fuselage, -1, 20), RightWing = AddWing(fuselage, 1, 36) });

        // AddFigures runs inside these arguments: it puts the component on the glider, and
        // Describe reads the figures back through its getters.
        UiImage caption = DeveloperCaption.Add(
            "Wing load test", "Hold Space to load the wings until their hinges break.", "R: a new glider.", Describe(AddFigures(glider)));
        glider.Add(new WingLoader { reading = caption.AddReading() });
    }

    private static AirplanesConfigs AddFigures(SceneObject glider) =>
        glider.Add(new AirplanesConfigs { cessnaClimbRate = 8, cessnaDistanceToTakeoff = 90, cessnaTurnRadius = 70 });

    private static string Describe(AirplanesConfigs figures) =>
        $"Class figures: take-off run {figures.GetDistanceToTakeOff(AircraftPadrao.Cessna)} m, "
        + $"climb {figures.GetClimbRate(AircraftPadrao.Cessna)} m/s, turn radius {figures.GetTurnRadius(AircraftPadrao.Cessna)} m.";

    /// <summary>
    /// The side is -1 for left and 1 for right. The wing's origin is its root, where the hinge
    /// sits, so the skin, collider and centre of mass are moved out by half the span of 5. With the
    /// root 0.4 from the centreline, the wing reaches from 0.4 to 5.4.
    /// </summary>
    private static Transform AddWing(Body fuselage, int side, float breakForce)
    {
        var middle = new Vector3(side * WingSize.X / 2, 0, 0);
        SceneObject wing = fuselage.Owner.AddChild("Wing", new Vector3(side * 0.4f, 0.2f, 0.3f));
        wing.AddModel("Skin", Meshes.Cached("Glider wing", DrawWing), Paint, middle).Add(new BoxCollider { Size = WingSize });
        wing.Add(new Body { Mass = 0.3f, CentreOfMass = middle });
        return wing.Add(new Hinge { Other = fuselage, Axis = Vector3.Up, BreakForce = breakForce }).Transform;
    }

    /// <summary>
    /// Drawn round its middle and alike at both ends, so one cached mesh serves both wings.
    /// </summary>
    private static void DrawWing(MeshBuilder b)
    {
        b.RoundedBox(Vector3.Zero, WingSize, 0.06f);
        b.Color = Theme.Accent;
        // The bands are 0.01 thicker and deeper than the wing, so their faces lie just outside the
        // skin and do not flicker against it.
        b.Mirrored(() => b.RoundedBox(Vector3.Right * 1.9f, new Vector3(0.5f, WingSize.Y + 0.01f, WingSize.Z + 0.01f), 0.06f));
    }

    private static void DrawFuselage(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Forward * 0.7f, new Vector3(0.45f, 0.5f, 2));
        b.Cone(Vector3.Zero, new Vector3(0, 0.15f, -4.2f), 0.36f, 0.1f);
        b.Color = Theme.Accent;
        b.RoundedBox(new Vector3(0, 0.7f, -4), new Vector3(0.1f, 1.3f, 0.7f), 0.04f);
        b.RoundedBox(new Vector3(0, 1.35f, -4), new Vector3(2.4f, 0.08f, 0.6f), 0.03f);
        b.Color = Color.Hex(0x27466E);
        b.Ellipsoid(new Vector3(0, 0.25f, 1.4f), new Vector3(0.33f, 0.38f, 0.9f));
        b.Color = Color.Hex(0x8C96A3);
        // The post reaches Height below the glider's origin, which Build puts at Height, so its
        // foot meets the ground at 0.
        b.Cone(Vector3.Down * Height, Vector3.Zero, 0.35f, 0.12f);
    }
}
