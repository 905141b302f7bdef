namespace Windsock.Game;

// What the hangar's orbit camera circles: the aircraft on the stand, or the pilot in the showroom.
public sealed partial class MenuController
{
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
            : aircraft.RequireChild("[PIVOT_CENTER_OF_GRAVITY]").Transform;
        var offset = new Vector3(1 / 8f, isHelicopter ? 1 / 40f : 1 / 10f, 1 / 4f) * info.aircraftSize;
        PlaceCamera(pivot, offset, target: pivot);
        (orbitCam.minY, orbitCam.maxY, orbitCam.isOn3Person) = (1, 30, false);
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
        var behindAndAbove = new Vector3(0, 3.5f, -1.5f);
        PlaceCamera(pilotMale.RequireChild("Cog").Transform, behindAndAbove, pilotMale.RequireChild("TargetCamera").Transform);
        (orbitCam.minY, orbitCam.maxY, orbitCam.isOn3Person) = (-20, 30, true);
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
    }

    private void PlaceCamera(Transform parent, Vector3 offset, Transform target)
    {
        orbitCam.target = target;
        orbitCam.Transform.SetParent(parent);
        orbitCam.Transform.Position = parent.Position + parent.DirectionToWorld(offset);
        orbitCam.Transform.LookAt(target.Position);
    }
}
