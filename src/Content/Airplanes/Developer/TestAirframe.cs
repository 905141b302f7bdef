/*
 * Registers an airplane template and a scene for a developer's test, made from the Boing747 design
 * with canards, a hatch and a load on its back. The scene callback selects this airplane and then
 * builds the ordinary flight scene. The template callback assembles the airplane from the shared
 * model, whose design names Equip as the step that adds the orbiter, the older lights and
 * fittings, and the tag components.
 */
using Windsock.Content.Effects;
using Windsock.Content.Flight;
using Windsock.Content.Modelling;

namespace Windsock.Content.Airplanes;

/// <summary>
/// A developer scene: the flight scene with an airliner that carries an orbiter on its back,
/// and with it the components that no airplane of the fleet needs.
/// </summary>
public static class TestAirframe
{
    public const string SceneName = "TestAirframeScene";
    public const string Id = "test_airframe";

    /// <summary>
    /// The model is made on first use and then shared by later builds of the template, so
    /// registering it costs no modelling.
    /// </summary>
    private static readonly Lazy<AirplaneModel> Model = new(() => new AirplaneModel(Design()));
    private static readonly Material Tiles = new("Orbiter tiles") { Gloss = 0.2f };

    internal static void Register(ResourceLibrary library)
    {
        library.AddTemplate($"Aircrafts/{Id}", root => AirplaneAssembly.Build(root, Model.Value));
        library.AddScene(SceneName, BuildScene);
    }

    /// <summary>
    /// The static choices are set before the flight scene is built, and the id is the one that ends
    /// the template's path in Register.
    /// </summary>
    private static void BuildScene()
    {
        AircraftsPrefab.selectedAircraft = Id;
        AircraftsPrefab.IsHelicopter = false;
        AircraftsPrefab.InMenu = false;
        FlightContent.Build();
    }

    /// <summary>
    /// The copy keeps whatever is not named in the with expression, such as the airliner's id,
    /// span, hull and paint. The airliner's own parts come first, with the canards and the door
    /// after them.
    /// </summary>
    private static AirplaneDesign Design()
    {
        var airliner = Boing747.Design();
        var canards = new Wing(new(1, 3.4f, 11.6f, 2), new(3.6f, 3.5f, 10, 0.8f))
        {
            Zone = Zone.OtherWing,
            Joint = new Joint(new(1, 3.4f, 10.8f), new(-20, 0, 0), AirplaneSystem.Wing),
        };
        var door = new Hatch(8.5f, 5.5f, 0.6f, 40);
        return airliner with { Name = "Test Airframe", Parts = [.. airliner.Parts, canards, door], Equip = Equip };
    }

    /// <summary>
    /// Needs a root that already has its KqAircraftCreator, KqPlaneControl and model node, because
    /// it looks them up instead of adding them.
    /// </summary>
    private static void Equip(SceneObject root)
    {
        var creator = root.Require<KqAircraftCreator>();
        creator.materialExtra = Tiles;
        var load = root.RequireChild(AirplaneNodes.Model)
            .AddModel("SPACE01", Meshes.Cached("Orbiter", DrawOrbiter), creator.materialAirplane, new Vector3(0, 6.5f, -3));
        load.Layer = Layers.Aircraft;

        root.Add<Kq747SCATexture>();
        root.Add<KqBoeingSophia>();
        root.Add<KqSpaceShuttle>();
        // The name is taken from the same enum member that the canards' Joint uses, so renaming
        // the member keeps the two in step.
        root.Add(new WingManager { animationName = nameof(AirplaneSystem.Wing), speed = 1 });
        OlderLights.Fit(load);
        PlaceholderTags.Fit(root);
        // The load's parent is the model node, so the fittings are placed in the airplane's
        // coordinates and not the orbiter's.
        OlderFittings.Fit(load.Parent!);
        root.AddChild("Path trail", load.Transform.LocalPosition)
            .Add(new KqTrailManager { matTrail = Trails.Vapour, planeControl = root.Require<KqPlaneControl>() });

        var booster = load.AddChild("Booster", new Vector3(0, 0, -6.6f));
        booster.Add(new KqjetFlames { particle = booster.Add(EngineEffects.Flame()), emitCurve = new Curve((0, 0), (1, 0.15f)) });
    }

    /// <summary>
    /// The struts are drawn first, in plain axes, because the frame opened after them lasts to the
    /// end of the method. With the orbiter at a height of 6.5, the rear struts end at 6.5 - 2.3 =
    /// 4.2, below the hull's spine of about 4.7, so their feet sink into the roof.
    /// </summary>
    private static void DrawOrbiter(MeshBuilder shape)
    {
        shape.Color = Paints.Steel;
        shape.Mirrored(() => shape.Cylinder(new(0.9f, -2.3f, -3.5f), new(0.6f, -0.6f, -3.5f), 0.1f, 6));
        shape.Cylinder(new(0, -1.6f, 4), new(0, -0.6f, 4), 0.1f, 6);

        using var forward = shape.Along(Vector3.Zero, Vector3.Forward);
        shape.Color = Paints.Black;
        shape.Lathe([(0.5f, -6.6f), (0.25f, -5.8f)]);
        shape.Lathe([(0.62f, 5.4f), (0.4f, 6), (0, 6.3f)]);
        shape.Color = Paints.White;
        // The white body ends at radius 0.62 and distance 5.4, just where the black nose begins,
        // so both profiles must change together.
        shape.Lathe([(0, -6), (1.05f, -6), (1.05f, -6), (1.05f, 3), (0.9f, 4.5f), (0.62f, 5.4f)]);
        using (shape.At(new Vector3(0, 0, 0.7f)))
        {
            shape.Extrude([(-4.6f, -5.6f), (4.6f, -5.6f), (4.6f, -4.6f), (1.6f, -1.4f), (0, 4), (-1.6f, -1.4f), (-4.6f, -4.6f)], 0.22f);
        }

        // This turn is added to the forward frame and stands the outline upright: its first
        // numbers are now heights, from 0.8 to 4.
        using var upright = shape.At(Vector3.Zero, new Vector3(0, 90, 0));
        shape.Extrude([(0.8f, -6), (4, -7.2f), (4, -6.2f), (0.8f, -3.4f)], 0.18f);
    }
}
