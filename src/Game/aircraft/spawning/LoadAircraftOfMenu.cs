/*
 * Prepares a flight as soon as the component is created. It resets the clock, HUD, sticks and
 * camera choice, then works out the start position, sky and ground from the mission's city, and
 * only then spawns an aircraft or keeps one that is still intact. The order matters, because
 * spawning reads the position and rotation that the location step leaves in the fields. Afterwards
 * it keeps the HUD enabled and, a second later, unlocks the camera button.
 */
namespace Windsock.Game;

/// <summary>Sets the flight scene up for the mission that the menu handed over, and puts the chosen aircraft on the runway.</summary>
public sealed class LoadAircraftOfMenu : Component
{
    public const string DefaultLocation = "bargteheide";

    private const string DefaultAircraft = nameof(Aircrafts.ailerontrainner);
    private const float CameraButtonDelay = 1;
    private const float UnknownLocationLift = 0.5f;
    private const float UnknownLocationPitch = -7;

    public Vector3 initpos;
    public Vector3 initRot;
    public float cubemapOffset;
    public int stage;
    public required Material[] groundMats;

    private UiButton? CameraButton;
    private HUDControl? hudControl;

    protected override void OnCreated()
    {
        Clock.Scale = 1;
        HUDControl.instantiateTheHUD();
        // Looked up only now, after the call above has had its chance to create the HUD.
        hudControl = Scene.Find<HUDControl>();
        CameraButton = Scene.Find("btnCamera")?.Get<UiButton>();
        CameraButton?.Interactive = false;
        StickLayout.ApplyStored();
        ClearSticks();
        HUDCamera.idCamera = 0;

        PlaceLocation();
        if (AircraftsPrefab.IsHelicopter)
        {
            SpawnRotorcraft();
        }
        else
        {
            SpawnAirplane();
        }

        Scene.Find<HUDBotoes>()?.ativarScripts();
        After(CameraButtonDelay, EnableButtonCamera);
    }

    protected override void OnFrame()
    {
        // Repeated each frame, so a HUD that is disabled elsewhere does not stay off.
        if (!hudControl.IsMissing())
        {
            hudControl.Enabled = true;
        }
    }

    // The aircraft too: a mission finished without one would be saved for nobody.
    private static void UseDefaultsForMissingChoices()
    {
        KqGameManager.currentAirplane ??= new DefinitionAirplane { name = AircraftsPrefab.selectedAircraft };
        // Takes the first mission listed for the default aircraft and location, whichever aircraft
        // is selected. An empty list would throw here.
        KqGameManager.currentMission ??= Catalogue.Read<DefinitionMission>(Catalogue.MissionsPath(DefaultAircraft, DefaultLocation))[0];
    }

    private static void ClearSticks()
    {
        Joystick3DLeft.Joyrudder = 0;
        Joystick3DLeft.JoyThrottle = 0;
        Joystick3DLeft.Down = false;
        Joystick3DRight.JoyX = 0;
        Joystick3DRight.JoyY = 0;
        Joystick3DRight.Down = false;
    }

    private void PlaceLocation()
    {
        TerrainScript terrain = Scene.Find<TerrainScript>() ?? throw new InvalidOperationException("The flight scene has no terrain.");
        // A fallback for a city that SpawnPoint does not list: just above the terrain's origin,
        // with the terrain's own heading.
        initpos = terrain.Transform.Position + Vector3.Up * UnknownLocationLift;
        initRot = new Vector3(UnknownLocationPitch, terrain.Transform.Euler.Y, 0);

        // Must run before the city is read, as there may be no current mission until then.
        UseDefaultsForMissingChoices();
        string location = KqGameManager.currentMission!.city;

        // The sky is optional: a location without such a template gets none.
        Template? cubemap = Resources.Load<Template>("SkyboxPrefabs/" + location);
        cubemap?.Create(cubemapFollowPlane.RestPosition, Quaternion.Identity);

        // A listed city replaces the whole fallback, so "gaushornermoor" gives heading 350, no
        // pitch, offset 35 and stage 3. An unlisted one keeps the cubemapOffset and stage already
        // set on the component. Either way, stage must be a valid index into groundMats.
        if (SpawnPoint.ByLocation.TryGetValue(location, out SpawnPoint spawn))
        {
            initpos = spawn.Position;
            initRot = new Vector3(0, spawn.Heading, 0);
            cubemapOffset = spawn.CubemapOffset;
            stage = spawn.Stage;
        }

        foreach (MeshRenderer ground in terrain.Renderers())
        {
            ground.Material = groundMats[stage];
        }
    }

    private void SpawnAirplane()
    {
        KqPlaneControl? live = Scene.Find<KqPlaneControl>();
        bool destroyed = Scene.Find<KqDestroyAircraft>()?.isDestroyed ?? false;
        // An intact airplane is kept where it is, not moved to the start; install runs on it just
        // as on a new one.
        SceneObject aircraft = live is null || destroyed ? Spawn() : live.Owner;
        aircraft.Require<KqAircraftCreator>().install();
    }

    private void SpawnRotorcraft()
    {
        ChopperController? live = Scene.Find<ChopperController>();
        // A rotorcraft without a ChopperHealth counts as intact and is kept.
        if (live is null || live.Get<ChopperHealth>() is { isDestroying: true })
        {
            Spawn();
        }
    }

    private SceneObject Spawn()
    {
        string path = AircraftsPrefab.TemplatePath(AircraftsPrefab.selectedAircraft, AircraftsPrefab.IsHelicopter);
        var template = Resources.Require<Template>(path);
        SceneObject aircraft = template.Create(initpos, Quaternion.FromEuler(initRot));
        aircraft.Name = template.Name;
        return aircraft;
    }

    private void EnableButtonCamera()
    {
        CameraButton?.Interactive = true;
    }
}
