namespace Windsock.Game;

/// <summary>Shows the chosen aircraft in the hangar, and tells the flight scene which one it is.</summary>
public sealed class AircraftsPrefab : Component
{
    public const float ShadowScale = 0.7f;
    public const string DroneName = "Drone Phantom 4";

    private static readonly Vector3 ShadowPosition = new(0, -2, 0);

    /// <summary>The id of the chosen aircraft.</summary>
    public static string selectedAircraft = nameof(Aircrafts.ailerontrainner);

    public static bool IsHelicopter;

    /// <summary>False from the press of Play until a mission ends.</summary>
    public static bool InMenu = true;

    public required AircraftsPositionsInMenu positionsMenu;
    public required Template shadow;

    private MenuController menuController = null!;
    private SceneObject? shadowOnStand;

    /// <summary>A new model has been put on the stand.</summary>
    public event Action<SceneObject>? Placed;

    /// <summary>The resource path of an aircraft's template.</summary>
    public static string TemplatePath(string aircraft, bool isHelicopter) => (isHelicopter ? "Helicopter/" : "Aircrafts/") + aircraft;

    /// <summary>The factor by which an aircraft is shrunk to fit the stand.</summary>
    public static float ShowcaseScale(AircraftInfo aircraftInfo) => aircraftInfo switch
    {
        { aircraftName: DroneName } => 0.1f,
        { aircraftSize: < 16 } => 0.3f,
        { aircraftSize: < 26 } => 0.25f,
        _ => 0.15f,
    };

    public void InstantiateAircraft(string aircraft)
    {
        bool isHelicopter = MissionsHandler.IsHelicopter(aircraft);
        var SelectedAirplaneObject = Resources.Require<Template>(TemplatePath(aircraft, isHelicopter));
        selectedAircraft = aircraft;
        IsHelicopter = isHelicopter;
        ClearStand();

        InfoAirCraft place = positionsMenu.positions[MissionsHandler.NameToInt(aircraft)];
        SceneObject model = ShowcaseModel.Create(SelectedAirplaneObject, isHelicopter);
        var aircraftInfo = model.Require<AircraftInfo>();
        model.Transform.LocalScale = new Vector3(ShowcaseScale(aircraftInfo));
        StandAt(model, place);

        shadowOnStand = shadow.Create(ShadowPosition, Quaternion.Identity);
        shadowOnStand.Transform.LocalScale = new Vector3(ShadowScale);

        menuController.aircraft = model;
        menuController.info = aircraftInfo;
        menuController.SetCamConfigOnAircraft();
        menuController.orbitCam.resetCamera();
        ShowModelScale(aircraftInfo);
        Placed?.Invoke(model);
    }

    protected override void OnCreated()
    {
        Clock.Scale = 1;
        menuController = Scene.Require<MenuController>();
        string last = MenuCatalogue.Key(PlayerPrefsHelper.GetLastAirplane());
        if (Resources.Load<Template>(TemplatePath(last, isHelicopter: false)) is { } template)
        {
            selectedAircraft = template.Name;
        }
    }

    /// <summary>Puts the middle of a model over a place, with its lowest point on it.</summary>
    private static void StandAt(SceneObject model, InfoAirCraft place)
    {
        Vector3 middle = model.Transform.PointToLocal(ModelBounds.Of(model).Centre);
        model.Transform.Euler = place.Rotation;
        Vector3 foot = model.Transform.PointToWorld(middle) with { Y = ModelBounds.Of(model).Min.Y };
        model.Transform.Position += place.position - foot;
    }

    private void ShowModelScale(AircraftInfo aircraftInfo)
    {
        menuController.txtSizesPlane[0].Text = aircraftInfo.scales is [_, var label, ..] ? "1:" + label : "-";
        menuController.sizesPlane[0] = 1;
        menuController.btnSize(0);
    }

    private void ClearStand()
    {
        // The camera hangs on the model that is about to go.
        menuController.orbitCam.Transform.SetParent(null);
        menuController.aircraft?.DestroyNow();
        shadowOnStand?.DestroyNow();
    }
}
