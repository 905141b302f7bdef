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

    /// <summary>Whether a placement clears away what the last one left.</summary>
    public bool firstTime = true;

    private MenuController menuController = null!;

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
        IsHelicopter = MissionsHandler.IsHelicopter(aircraft);
        var SelectedAirplaneObject = Resources.Require<Template>(TemplatePath(aircraft, IsHelicopter));
        selectedAircraft = aircraft;

        // The camera hangs on the model that is about to go.
        menuController.orbitCam.Transform.SetParent(null);
        Scene.Find(AirplaneNodes.Model)?.DestroyNow();
        if (firstTime && !IsHelicopter)
        {
            Scene.Find<MenuShadow>()?.Owner.Parent?.DestroyNow();
            Scene.Find(ShowcaseModel.TowerMark)?.DestroyNow();
        }
        else if (IsHelicopter)
        {
            // No shadow is made for a rotorcraft, and the picture left by the last airplane would show that airplane's outline.
            Scene.Find<MenuShadow>()?.Owner.Parent?.DestroyNow();
        }

        InfoAirCraft place = positionsMenu.positions[MissionsHandler.NameToInt(aircraft)];
        SceneObject copy = SelectedAirplaneObject.Create(place.position, Quaternion.FromEuler(place.Rotation));

        // Its livery is painted on other threads while the copy is made ready for the stand.
        Drawing.PaintSoon(copy);
        if (IsHelicopter)
        {
            ShowcaseModel.StillRotorcraft(copy);
        }
        else
        {
            ShowcaseModel.PrepareAirplane(copy);
            SceneObject shadowOnStand = shadow.Create(ShadowPosition, Quaternion.Identity);
            shadowOnStand.Transform.LocalScale = new Vector3(ShadowScale);
        }

        var aircraftInfo = copy.Require<AircraftInfo>();
        copy.Transform.LocalScale = new Vector3(ShowcaseScale(aircraftInfo));
        SceneObject model = copy;
        if (!IsHelicopter)
        {
            model = ShowcaseModel.TakeAirplaneModel(copy);

            // Taking off only the levers, engines, blinking lamps and exhaust would leave the lamps' glows and pools lit round
            // the model on the stand; nothing of it is to move, so it keeps no behaviour at all.
            ShowcaseModel.Freeze(model);
        }

        // A rotorcraft, not named as an airplane's model, is still there.
        if (!menuController.aircraft.IsMissing())
        {
            menuController.aircraft.DestroyNow();
        }

        menuController.aircraft = model;
        menuController.info = model.Require<AircraftInfo>();
        menuController.SetCamConfigOnAircraft();
        menuController.orbitCam.resetCamera();
        ShowModelScale(aircraftInfo);
        firstTime = true;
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

    // For a rotorcraft too: otherwise the last airplane's scale would be shown beside it.
    private void ShowModelScale(AircraftInfo aircraftInfo)
    {
        menuController.txtSizesPlane[0].Text = aircraftInfo.scales is [_, var label, ..] ? "1:" + label : "-";
        menuController.sizesPlane[0] = 1;
        menuController.btnSize(0);
    }
}
