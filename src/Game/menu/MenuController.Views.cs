namespace Windsock.Game;

// What the hangar's orbit camera circles: the aircraft on the stand, or the pilot in the showroom.
public sealed partial class MenuController
{
    private const float LowestPitchOnAircraft = 1;
    private const float LowestPitchOnPilot = -20;
    private const float HighestPitch = 30;

    // To the right, up and forward of an aircraft's pivot, in shares of its size.
    private static readonly Vector3 AirplaneCameraOffset = new(1 / 8f, 1 / 10f, 1 / 4f);
    private static readonly Vector3 HelicopterCameraOffset = new(1 / 8f, 1 / 40f, 1 / 4f);

    private static readonly Vector3 PilotCameraOffset = new(0, 3.5f, -1.5f);

    public UiImage AircraftImageOfButtonPlay = null!;
    public UiImage AircraftImageBoardOfButtonPlay = null!;
    public UiImage AircraftImageBoardCenterOfButtonPlay = null!;
    public SceneObject hud3Person = null!;
    public SceneObject pilotMale = null!;
    public SceneObject clickRotate = null!;
    public MenuCameraOrbit orbitCam = null!;

    /// <summary>The model on the stand; null until the first aircraft is shown.</summary>
    public SceneObject? aircraft;

    public AircraftInfo info = null!;

    private HangarController hangarController = null!;
    private MenuContainerAirplanes? menuContainer;

    // The aircraft that was shown when the showroom opened; null while the showroom is closed.
    private string? PreviousAirplane;

    public void button3PersonClick()
    {
        is3PersonActive = !is3PersonActive;
        hangarController.selector.Active = is3PersonActive;
        hangarController.OnDeselection();
        AircraftImageOfButtonPlay.Owner.Active = is3PersonActive;
        AircraftImageBoardOfButtonPlay.Enabled = AircraftImageBoardCenterOfButtonPlay.Enabled = is3PersonActive;
        clickRotate.Active = !is3PersonActive;
        ShowOnPlayButton(missionHandler.currentAircraft.ToString());
        update3PersonState();
    }

    public void ShowOnPlayButton(string aircraftId) =>
        AircraftImageOfButtonPlay.Sprite = PreviewOf(aircraftId) ?? AircraftImageOfButtonPlay.Sprite;

    public void SetCamConfigOnAircraft()
    {
        if (aircraft.IsMissing())
        {
            return;
        }

        bool isHelicopter = AircraftsPrefab.IsHelicopter;
        Transform pivot = isHelicopter
            ? aircraft.GetInChildren<CenterOfGravityHelicopter>()!.Transform
            : aircraft.RequireChild(AirplaneNodes.CentreOfGravity).Transform;
        Vector3 offset = (isHelicopter ? HelicopterCameraOffset : AirplaneCameraOffset) * info.aircraftSize;
        PlaceCamera(pivot, offset, target: pivot);
        SetOrbit(LowestPitchOnAircraft, followsPilot: false);
    }

    private void update3PersonState()
    {
        hud3Person.Active = pilotMale.Active = is3PersonActive;
        orbitCam.Enabled = false;
        if (is3PersonActive)
        {
            PreviousAirplane = missionHandler.currentAircraft.ToString();
            SetCamConfigOnPilot();
        }
        else
        {
            ReselectPreviousAirplane();
            SetCamConfigOnAircraft();
        }

        orbitCam.resetCamera();
        orbitCam.Enabled = true;
    }

    private void SetCamConfigOnPilot()
    {
        pilotMale.Transform.Position = hangarController.PlayerSpawnPoint.Position;
        pilotMale.Transform.Rotation = hangarController.PlayerSpawnPoint.Rotation;
        PlaceCamera(pilotMale.RequireChild("Cog").Transform, PilotCameraOffset, pilotMale.RequireChild("TargetCamera").Transform);
        SetOrbit(LowestPitchOnPilot, followsPilot: true);
    }

    // Only once for each visit to the showroom: coming back from the globe later must not undo a newer choice.
    private void ReselectPreviousAirplane()
    {
        if (PreviousAirplane is null)
        {
            return;
        }

        if (menuContainer.IsMissing())
        {
            menuContainer = Scene.Find<MenuContainerAirplanes>();
        }

        menuContainer?.ThirdPersonSelectAirplane(PreviousAirplane);
        PreviousAirplane = null;

        // A choice made in the showroom stands if its group has been closed since, so the stand has to follow it.
        if (buttonPlay.selectedAirplane is { } chosen && chosen.name != AircraftsPrefab.selectedAircraft)
        {
            Scene.Require<AircraftsPrefab>().InstantiateAircraft(chosen.name);
        }
    }

    private void SetOrbit(float lowestPitch, bool followsPilot)
    {
        orbitCam.minY = lowestPitch;
        orbitCam.maxY = HighestPitch;
        orbitCam.isOn3Person = followsPilot;
    }

    private void PlaceCamera(Transform parent, Vector3 offset, Transform target)
    {
        orbitCam.target = target;
        orbitCam.Transform.SetParent(parent);
        orbitCam.Transform.Position = parent.Position + parent.DirectionToWorld(offset);
        orbitCam.Transform.LookAt(target.Position);
    }
}
