namespace Windsock.Game;

/// <summary>The camera panel and the view button. In the tower view it swaps the terrain for the environment's own ground.</summary>
public sealed class HUDCamera : HUDScript
{
    public const int TowerView = 0;

    private const int OrbitView = 2;

    private static readonly string[] cameraNames = ["tower", "cockpit", "orbit"];

    /// <summary>0 in the tower view, 1 in the cockpit and 2 in the orbit view or any other that travels with the aircraft.</summary>
    public static int idCamera;

    public required UiToggle[] lstCameras;
    public required SceneObject[] IdCameraNumberObj;
    public required UiRect windowLeft;
    public required UiRect windowRight;

    private CameraManager? cameraManager;

    /// <summary>Starts in the tower view of the current aircraft, at the start of a flight and after every reset.</summary>
    public void Attach()
    {
        cameraManager = Scene.Find<CameraManager>();
        NameEntries(cameraManager?.order ?? []);
        idCamera = TowerView;
        ShowView(FindView());
    }

    /// <summary>Goes on to the next of the tower, cockpit and orbit views.</summary>
    public void clicked()
    {
        idCamera = (idCamera + 1) % cameraNames.Length;
        SwitchTo(FindView());
    }

    public void SelectOrbit()
    {
        idCamera = OrbitView;
        SwitchTo(FindView());
    }

    /// <summary>Goes to the view of an entry in the list.</summary>
    public void Select(int entry)
    {
        int hudView = Array.FindIndex(cameraNames, name => IsNamed(lstCameras[entry], name));
        idCamera = hudView < 0 ? OrbitView : hudView;
        SwitchTo(entry);
    }

    /// <summary>
    /// Takes on a view made current from elsewhere, as the crash makes the tower's: the button's badge names it, or none shows when
    /// it is not one of the button's three, and the next press goes on from it.
    /// </summary>
    public void Follow(int view)
    {
        int hudView = Array.FindIndex(cameraNames, name => ViewNamed(name) == view);
        if (hudView >= 0)
        {
            idCamera = hudView;
            ShowGround(fromTower: idCamera == TowerView);
        }

        ShowBadge(hudView);
        for (int i = 0; i < lstCameras.Length; i++)
        {
            lstCameras[i].SetSilently(i == view);
        }
    }

    public void setAirplaneWindowView(bool status)
    {
        bool hasWindows = !AircraftsPrefab.IsHelicopter && Scene.Find<AircraftInfo>() is null or { aircraftType: AircraftPadrao.Jato };
        windowLeft.Owner.Active = windowRight.Owner.Active = status && hasWindows;
    }

    // The script is disabled, and so never starts, until its panel is opened. The rigs have started by the time this call comes.
    protected override void SetUp() => After(0, Attach);

    private static bool IsNamed(UiToggle entry, string name) => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    private void NameEntries(SceneObject[] views)
    {
        for (int i = 0; i < lstCameras.Length; i++)
        {
            SceneObject entry = lstCameras[i].Owner;
            entry.Active = i < views.Length && i != CameraManager.DetachedView;
            if (i < views.Length)
            {
                entry.Name = views[i].Name;
                entry.Child("Text")!.Require<UiText>().Text = views[i].Name.ToUpperInvariant();
                entry.Child("Number")!.Require<UiText>().Text = $"{i + 1}";
            }
        }
    }

    private int FindView() => Math.Max(0, ViewNamed(cameraNames[idCamera]));

    private int ViewNamed(string name) => Array.FindIndex(lstCameras, entry => IsNamed(entry, name));

    private void SwitchTo(int view)
    {
        ShowView(view);
        if (!AircraftsPrefab.IsHelicopter)
        {
            Scene.Find<KqPlaneSoundControl>()?.updateAudios();
        }
    }

    private void ShowView(int view)
    {
        ShowBadge(idCamera);

        for (int i = 0; i < lstCameras.Length; i++)
        {
            lstCameras[i].SetSilently(i == view);
        }

        ShowGround(fromTower: idCamera == TowerView);
        if (!cameraManager.IsMissing())
        {
            cameraManager.setMainCameraToCameraIndex(view);
        }
    }

    private void ShowBadge(int hudView)
    {
        for (int i = 0; i < IdCameraNumberObj.Length; i++)
        {
            IdCameraNumberObj[i].Active = i == hudView;
        }
    }

    private static void ShowGround(bool fromTower)
    {
        foreach (MeshRenderer groundMesh in Scene.Find<TerrainScript>()?.Renderers() ?? [])
        {
            groundMesh.Enabled = !fromTower;
        }

        Scene.Find<CubemapGround>()?.Get<MeshRenderer>()?.Enabled = fromTower;
        if (fromTower)
        {
            Scene.Find<cubemapFollowPlane>()?.Transform.LocalPosition = cubemapFollowPlane.RestPosition;
        }
    }
}
