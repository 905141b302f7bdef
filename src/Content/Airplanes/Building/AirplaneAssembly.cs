/*
 * Builds the scene objects of one airplane template under a given root, from meshes and materials
 * that the model shares between copies. The static Build makes a short-lived instance, whose
 * constructor adds the object that the visible model hangs from, and the private Build then runs
 * the steps in order. The airframe is fitted first, then each model node becomes a scene object
 * that is remembered in a dictionary. The later steps find those objects by role or marker and
 * hand them to the root's components, so they must follow the nodes. Sounds, cabin and views come
 * after the creator because they take it, or its lining, as input.
 */
using Windsock.Content.Cockpits;
using Windsock.Content.Effects;
using Windsock.Content.Modelling;
using Windsock.Content.Views;

namespace Windsock.Content.Airplanes;

/// <summary>Turns a model into the objects of one airplane template, with everything that the flight and the installer look for.</summary>
public sealed class AirplaneAssembly
{
    /// <summary>A crash makes the pieces half as large again. From this size they overlap just enough to burst apart.</summary>
    private const float PieceScale = 0.85f;

    /// <summary>
    /// Given to a Fighter's controller as its largest surface angle, and to each aileron's
    /// KqControlSurface on an airplane with an Extra system.
    /// </summary>
    private const float AileronDegrees = 16;

    private readonly SceneObject root;
    private readonly AirplaneModel model;
    private readonly AirplaneDesign design;
    /// <summary>
    /// Kept because the design works its layout out afresh at each reading.
    /// </summary>
    private readonly AirframeLayout layout;
    private readonly SceneObject visible;
    /// <summary>
    /// Filled by AddNode and read by InRole and Marked, which throw for a node that has no object
    /// yet.
    /// </summary>
    private readonly Dictionary<ModelNode, SceneObject> objects = [];

    private AirplaneAssembly(SceneObject root, AirplaneModel model)
    {
        this.root = root;
        this.model = model;
        design = model.Design;
        layout = design.Layout;
        // ModelNode.Path starts with this same name, so the clip's tracks find their objects only
        // while the nodes hang below it.
        visible = root.AddChild(AirplaneNodes.Model);
    }

    public static void Build(SceneObject root, AirplaneModel model)
    {
        new AirplaneAssembly(root, model).Build();
    }

    private void Build()
    {
        // The workshop has sorted the engine nodes by x, so these pivots run from the left wing
        // tip to the right.
        var engines = model.Nodes.Where(node => node.Role == NodeRole.Engine).Select(node => node.Pivot).ToArray();
        var engineSounds = Airframe.Fit(root, design.Tuning, layout, engines);
        // A child looks its parent up in the dictionary, so the model has to list parents first.
        foreach (var node in model.Nodes)
        {
            AddNode(node);
        }

        visible.AddChild(AirplaneNodes.CentreOfGravity, layout.Cog);
        visible.AddChild(BuilderVARIABLES.CAMERA_PILOT_HEAD + "]", design.Cabin.Eye);
        var cabin = visible.AddChild(BuilderVARIABLES.CABINE);
        cabin.Active = false;

        AddInfo();
        ConnectControls();
        var creator = AddCreator();
        AirplaneSounds.Fit(creator, design, engineSounds);
        AddBreakApartModel();
        Trails.AddSmoke(root, design.Span);
        Trails.AddWingTrail(root, "WingTrail1", design.Span);
        Trails.AddWingTrail(root, "WingTrail2", design.Span);
        // Runs before the cabin and the views are fitted, so an airplane's own equipment can't
        // count on either.
        design.Equip?.Invoke(root);
        Cabins.Fit(cabin, design.Cabin.Eye, creator, design.Id);
        var views = design.Class switch
        {
            AircraftPadrao.Jato => design.Views.FromWindows(),
            AircraftPadrao.Fighter => design.Views.BroadWinged(),
            AircraftPadrao.WW2 => design.Views.TailDown(),
            _ => design.Views,
        };
        ViewRigs.Fit(root, views with { Cabin = cabin, CabinLow = creator.cabineLow, CockpitPitch = Dash.Pitch });
    }

    private void AddNode(ModelNode node)
    {
        // Pivots are in airplane space but offsets are relative to the parent: a pivot at (5, 0,
        // 0) under a parent at (2, 0, 1) gives (3, 0, -1). A node without a parent hangs from the
        // visible model.
        var parent = node.Parent is null ? visible : objects[node.Parent];
        var offset = node.Pivot - (node.Parent?.Pivot ?? Vector3.Zero);
        if (node.Axes is { } axes)
        {
            // The hinge holds the slant, so that whoever moves the surface turns it about a plain axis from zero.
            parent = parent.AddChild(node.HingeName, offset);
            // The node's mesh was built with the inverse of this rotation, so at rest the two
            // cancel and the surface stands as it was drawn.
            parent.Transform.LocalRotation = axes;
            offset = Vector3.Zero;
        }

        var made = objects[node] = parent.AddChild(node.Name, offset);
        made.Layer = Layers.Aircraft;
        if (node.Mesh is { } mesh)
        {
            // A bare marker has no mesh and stays an empty object that only gives a position.
            made.Show(mesh, node.Role == NodeRole.Crew ? model.CrewMaterial : model.Paint).CastsShadows = node.Role != NodeRole.Glass;
        }

        if (node.Role == NodeRole.Wheel)
        {
            made.Add(new RotatingWheels { planeControl = root.Require<KqPlaneControl>(), aircraft = root });
        }
    }

    /// <summary>
    /// The hangar's orbit stands off by this size, somewhat more than the airplane's largest measure. From 26 up a model is shrunk
    /// the most, so standing further off would only show it smaller.
    /// </summary>
    private static float FramedSize(AirplaneDesign design) => MathF.Min(1.15f * design.Views.Size, 26);

    /// <summary>
    /// Needs a front, a left and a right leg, since the first of each is taken without a check.
    /// Gear counts as present only if some node moves with the Gear system, so fixed legs give
    /// false.
    /// </summary>
    private void AddInfo()
    {
        root.Add(new AircraftInfo
        {
            aircraftName = design.Name,
            aircraftType = design.Class,
            cockpitType = (int)design.Cockpit,
            aircraftSize = FramedSize(design),
            scales = design.Scales,
            haveGear = model.Nodes.Any(node => node.Motion?.System == AirplaneSystem.Gear),
            haveSpoiler = Marked(BuilderVARIABLES.SPOILER_LEFT).Length > 0,
            posWheelFront = Marked(BuilderVARIABLES.ZEPH_WHEEL_PIVOT_FRONT)[0].Transform,
            posWheelLeft = Marked(BuilderVARIABLES.ZEPH_WHEEL_PIVOT_LEFT)[0].Transform,
            posWheelRight = Marked(BuilderVARIABLES.ZEPH_WHEEL_PIVOT_RIGHT)[0].Transform,
        });
    }

    private void ConnectControls()
    {
        root.Add<ClipPlayer>().Add(model.Clip.Motion);
        var controller = root.Require<AirplaneController>();
        // Names and times run parallel, in the order in which the clip lays out its systems at 30
        // frames each. With Flaps, Gear, Reverse and Extra, Extra has index 3 and frames 90 to
        // 119.
        controller.animationNames = model.Clip.Names;
        controller.animationTimes = model.Clip.Times;
        controller.aileronsLeft = Marked(BuilderVARIABLES.AILERON_LEFT);
        controller.aileronsRight = Marked(BuilderVARIABLES.AILERON_RIGHT);
        controller.elevatorsLeft = Marked(BuilderVARIABLES.ELEVATOR_LEFT);
        controller.elevatorsRight = Marked(BuilderVARIABLES.ELEVATOR_RIGHT);
        controller.rudders = Marked(BuilderVARIABLES.RUDDER);
        controller.spoilersLeft = Marked(BuilderVARIABLES.SPOILER_LEFT);
        controller.spoilersRight = Marked(BuilderVARIABLES.SPOILER_RIGHT);
        // Other classes keep the angle that the controller already has.
        controller.surfaceMaxAngle = design.Class == AircraftPadrao.Fighter ? AileronDegrees : controller.surfaceMaxAngle;

        // An extra changes how far the ailerons move, which only the second animator heeds.
        if (controller.animationNames.Contains(nameof(AirplaneSystem.Extra)))
        {
            var animator = root.Require<KqControlAnimator>();
            animator.leftAilerons = Array.ConvertAll(controller.aileronsLeft, Limited);
            animator.rightAilerons = Array.ConvertAll(controller.aileronsRight, Limited);
        }

        static KqControlSurface Limited(SceneObject aileron)
        {
            aileron.Add<KqAileron>();
            return aileron.Add(new KqControlSurface { obj = aileron.Transform, maxDeflection = AileronDegrees });
        }
    }

    /// <summary>
    /// Every list follows the order of the model's nodes, and is empty where the airplane has none
    /// of that role. The lining can be taken by index because the workshop adds one to every model.
    /// </summary>
    private KqAircraftCreator AddCreator()
    {
        return root.Add(new KqAircraftCreator
        {
            eixoDistancia = design.Span / 2,
            dist = design.Span,
            engineTypeSelected = design.Engine,
            engineAircraft = design.Engine == EngineType.Helice4 ? EngineModels.FourBlades : null,
            pilotTextureName = design.Cabin.Outfit.ToString(),
            materialAirplane = model.Paint,
            materialPilot = model.CrewMaterial,
            materialCabine = model.CabinMaterial,
            cabineLow = InRole(NodeRole.Lining)[0],
            lstEnginesVetor = InRole(NodeRole.Engine),
            lstLightsVetor = InRole(NodeRole.Light),
            lstRotatingWheelsVetor = InRole(NodeRole.Wheel),
            lstGlassVetor = InRole(NodeRole.Glass),
            lstMeshsAvioesVetor = InRole(NodeRole.Skin),
        });
    }

    private void AddBreakApartModel()
    {
        var wreck = root.AddChild("_wreck");
        wreck.Add(new KqDestroyAircraft { aircraftMaterial = model.Paint });
        foreach (var (centre, mesh) in model.Wreckage)
        {
            // Each piece's mesh is centred on its own middle, so placing it at that centre puts it
            // back where it sat in the whole airplane.
            var piece = wreck.AddModel("Piece", mesh, model.Paint, centre);
            piece.Transform.LocalScale = new Vector3(PieceScale);
            piece.Active = false;
        }

        Fireball.AddTo(wreck, layout.Cog, design.Span);
    }

    private SceneObject[] InRole(NodeRole role)
    {
        return [.. model.Nodes.Where(node => node.Role == role).Select(node => objects[node])];
    }

    /// <summary>
    /// Matches by the start of the name, without the marker's closing bracket and trailing X, so
    /// one marker finds all its numbered nodes. It gives the surface itself rather than the hinge
    /// above it.
    /// </summary>
    private SceneObject[] Marked(string marker)
    {
        return [.. model.Nodes.Where(node => node.IsMarked(marker)).Select(node => objects[node])];
    }
}
