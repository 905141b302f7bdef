/*
 * Places the rig at the pilot's head and changes the camera and, for an airplane, the cabin and
 * glass as the view comes and goes. What enable sets, disable puts back. The manager calls disable
 * on each rig before it enables one, so disable also runs when this view has not been used yet;
 * nearBKP starts at -1 to mark that no near plane has been saved.
 */
namespace Windsock.Game;

/// <summary>The view from the pilot's seat. While it is current an airplane shows its detailed cabin and no glass.</summary>
public sealed class CameraCockpit : AircraftCamera
{
    private const float CockpitNearPlane = 0.1f;

    public SceneObject? cabine;
    public SceneObject? cabineLow;

    private SceneObject? cockpitHead;
    private AircraftInfo? info;
    private KqEnginesManager? engineManager;
    private Camera? mainCamera;
    private float nearBKP = -1;

    public override void init()
    {
        // Stands ahead of the guard, so the second init call looks for the head again. The rest
        // runs once, and not for a helicopter.
        cockpitHead = FindHead();
        if (alreadyInited() || AircraftsPrefab.IsHelicopter)
        {
            return;
        }

        info = Scene.Find<AircraftInfo>();
        engineManager = Scene.Find<KqEnginesManager>();
        ShowCabin(detailed: true);
    }

    public override void enable()
    {
        GameCamera.isCameraCockpit = true;
        if (!AircraftsPrefab.IsHelicopter)
        {
            engineManager?.Get<KqPlaneSoundControl>()?.updateAudios();
            ShowCabin(detailed: true);
            ShowGlass(fromInside: true);
        }

        // One more search, for a head that was not there at either init call. If it is still not
        // found, the rig stays where it is.
        cockpitHead ??= FindHead();
        if (!cockpitHead.IsMissing())
        {
            Transform.Position = cockpitHead.Transform.Position;
        }

        Require<MouseLook>().centerView();
        mainCamera = Scene.Find<GameCamera>()?.gameCamera;
        if (mainCamera is not null)
        {
            // A disable has come before this and put back any earlier value, so what is saved here
            // is the camera's normal near plane and not the short one. The short one keeps parts
            // of the cabin close to the eye from being cut away.
            nearBKP = mainCamera.Near;
            mainCamera.Near = CockpitNearPlane;
        }
    }

    public override void disable()
    {
        GameCamera.isCameraCockpit = false;
        // The saved value is kept after use, so each later switch writes it again.
        if (nearBKP >= 0 && mainCamera is not null)
        {
            mainCamera.Near = nearBKP;
        }

        if (!AircraftsPrefab.IsHelicopter)
        {
            ShowCabin(detailed: false);
            ShowGlass(fromInside: false);
        }
    }

    private static SceneObject? FindHead()
    {
        return AircraftsPrefab.IsHelicopter
            ? Scene.Find("PilotPos")
            : Scene.Find("[CAMERA_PILOT_HEAD]001") ?? Scene.Find("[CAMERA_PILOT_HEAD]");
    }

    private void ShowCabin(bool detailed)
    {
        cabine?.Active = detailed;
        cabineLow?.Active = !detailed;
    }

    private void ShowGlass(bool fromInside)
    {
        if (info?.Get<KqAircraftCreator>() is not { } aircraftCreator)
        {
            return;
        }

        foreach (SceneObject glass in aircraftCreator.lstGlassVetor)
        {
            if (glass.Get<MeshRenderer>() is { } renderer)
            {
                renderer.Material?.SetFloat("_Cockpit", fromInside ? 1 : 0);
                renderer.Enabled = !fromInside;
            }
        }
    }
}
