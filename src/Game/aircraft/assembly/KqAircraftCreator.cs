namespace Windsock.Game;

/// <summary>
/// Fits the parts that all airplanes share (engines, sounds, lights, gauges, materials, probe, shadow and autopilot)
/// onto the placeholders of the airplane whose root carries it.
/// </summary>
public sealed partial class KqAircraftCreator : Component
{
    public const string CommonItems = "AircraftCreator/CommonItens/";
    public const string Sounds = "AircraftCreator/Sounds/";
    public const string LightTemplate = "AircraftCreator/Lights/AIRCRAFT_LIGHT";

    /// <summary>The shadow's camera sees this many times <see cref="eixoDistancia"/> to either side.</summary>
    public const float ShadowCameraSize = 1.5f;
    public const float ShadowScale = 2.5f;

    /// <summary>An engine model's radius is this much more than its placeholder's.</summary>
    public const float EngineAllowance = 0.1f;

    private const float ProbeHeight = 10;

    /// <summary>The airplane's characteristic length, which sizes its shadow and places its crash probes.</summary>
    public float eixoDistancia;

    /// <summary>The size handed to every light for its flare.</summary>
    public float dist;

    public EngineType engineTypeSelected;

    /// <summary>The engine model. The template's own is kept only for a type that has no shared one.</summary>
    public Template? engineAircraft;

    public SceneObject[] lstEnginesVetor = [];
    public SceneObject[] lstLightsVetor = [];
    public SceneObject[] lstTurbinesVetor = [];
    public SceneObject[] lstCockpitPanelVetor = [];
    public SceneObject[] lstRotatingWheelsVetor = [];
    public SceneObject[] lstGlassVetor = [];
    public SceneObject[] lstCromoVetor = [];
    public SceneObject[] lstMeshsAvioesVetor = [];

    // What has been added since the airplane was made. The first addition to a list replaces the template's array.
    private List<SceneObject>? lstEngines;
    private List<SceneObject>? lstLights;
    private List<SceneObject>? lstTurbines;
    private List<SceneObject>? lstCockpitPanel;
    private List<SceneObject>? lstRotatingWheels;
    private List<SceneObject>? lstGlass;
    private List<SceneObject>? lstCromo;
    private List<SceneObject>? lstMeshsAvioes;

    /// <summary>Assembles a freshly spawned airplane. Call it once.</summary>
    public void install()
    {
        engines();
        sounds();
        lights();
        cockpit();
        whellPilotGlassMaterials();
        setLightProbeAndManager();
        createShadow();
        Owner.Add<KqAutoPilot>();
        meshAvioesAssociation();
        forceMaterials();
    }

    public void addToEngines(SceneObject part) => lstEnginesVetor = Collect(ref lstEngines, part);

    public void addToLights(SceneObject part) => lstLightsVetor = Collect(ref lstLights, part);

    public void addToTurbines(SceneObject part) => lstTurbinesVetor = Collect(ref lstTurbines, part);

    public void addToCockpitPainel(SceneObject part) => lstCockpitPanelVetor = Collect(ref lstCockpitPanel, part);

    public void addToRotatingWheels(SceneObject part) => lstRotatingWheelsVetor = Collect(ref lstRotatingWheels, part);

    public void addToGlass(SceneObject part) => lstGlassVetor = Collect(ref lstGlass, part);

    public void addToCromo(SceneObject part) => lstCromoVetor = Collect(ref lstCromo, part);

    public void addToMeshAvioes(SceneObject part) => lstMeshsAvioesVetor = Collect(ref lstMeshsAvioes, part);

    private static SceneObject[] Collect(ref List<SceneObject>? list, SceneObject part)
    {
        (list ??= []).Add(part);
        return [.. list];
    }

    /// <summary>The size of a placeholder's mesh in its own axes: unlike its world bounds, the same on any heading.</summary>
    private static Vector3 SizeOf(SceneObject placeholder)
    {
        return placeholder.Get<MeshRenderer>()?.Mesh?.Bounds.Size ?? Vector3.Zero;
    }

    private static void removeMeshRenderAndFilter(SceneObject node)
    {
        node.Get<MeshRenderer>()?.DestroyNow();
    }

    private void engines()
    {
        string? shared = engineTypeSelected switch
        {
            EngineType.Turbina => "ENGINE_TURBINE",
            EngineType.Helice2 => "ENGINE_HELICE2",
            EngineType.Helice3 => "ENGINE_HELICE3",
            EngineType.TurbinaJato => "ENGINE_JET",
            _ => null,
        };
        engineAircraft = shared is null ? engineAircraft : Resources.Require<Template>(CommonItems + shared);
        var template = engineAircraft ?? throw new InvalidOperationException($"\"{Owner}\" has no engine model for {engineTypeSelected}.");

        foreach (var node in lstEnginesVetor)
        {
            var size = SizeOf(node);
            node.Transform.LocalScale /= node.Transform.WorldScale;

            var engine = KqStaticsAndTools.InstantiateAtZero(template, node);
            engine.Transform.LocalScale = new Vector3((MathF.Max(size.X, size.Y) / 2) + EngineAllowance);
            var turbine = engine.Require<TurbineManager>();
            turbine.axis = Vector3.Forward;
            turbine.engineManager = Require<KqEnginesManager>();
            addToTurbines(engine);
            removeMeshRenderAndFilter(node);
        }
    }

    private void setLightProbeAndManager()
    {
        var template = Resources.Require<Template>(CommonItems + "AircraftReflectionProbe");
        KqStaticsAndTools.InstantiateAtZero(template, Owner.RequireChild("Cog")).Transform.LocalPosition = Vector3.Up * ProbeHeight;
        Owner.Add(new KqLightManager { materialAviao = materialAirplane });
    }

    private void createShadow()
    {
        var rig = KqStaticsAndTools.InstantiateAtZero(Resources.Require<Template>(CommonItems + "AircraftShadow"), Owner);
        rig.GetInChildren<Camera>()!.OrthographicSize = eixoDistancia * ShadowCameraSize;
        rig.GetInChildren<ShadowManager>()!.Transform.LocalScale = new Vector3(eixoDistancia * ShadowScale);

        // The scene switches fake shadows off only when it starts, which would leave an airplane with two after a reset.
        rig.Active = !GameSceneShadowController.realShadows;

        foreach (var piece in GetInChildren<KqDestroyAircraft>()!.Transform.Children)
        {
            piece.Owner.Get<RotatingWheels>()?.Destroy();
            setMaterialTo(piece.Owner, materialAirplane);
        }
    }
}
