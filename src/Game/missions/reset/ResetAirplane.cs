namespace Windsock.Game;

/// <summary>Replaces the aircraft with a fresh one at the start of the runway, and ties the flight deck to it.</summary>
public sealed class ResetAirplane : Component
{
    private const int ResetsPerAd = 5;
    private const float TowerDelay = 0.01f;
    private const float ButtonRest = 1;

    public required UiButton thisButton;
    public required Joystick3D joyLeft;
    public required Joystick3D joyRight;
    public required HUDBotoes tabs;
    public required HUDControl hudControl;
    public required HUDCamera hudcamera;
    public required HUDEngine hudEngine;
    public required HUDLights hudLights;
    public required HUDAutoPilot hudAutoPilot;
    public required HUDExtra hudExtra;
    public required HUDThrottle hudThrottle;
    public required HUDInfoMinimap hudInfoMinimap;
    public required CameraMinimapFollowAircraft camerafollowMinimap;
    public required RewindButton rewindButton;

    private SceneObject? oldAirplane;
    private Template? AtualAirplane;
    private int showVideoCount;

    /// <summary>Resets the flight. It is the same whether or not the aircraft was <paramref name="destroyed"/>.</summary>
    public void Reset(bool destroyed)
    {
        if (AtualAirplane is null || Scene.Find<LoadAircraftOfMenu>() is not { } loadaircraftOfMenu)
        {
            return;
        }

        thisButton.Interactive = false;

        // The new aircraft's autopilot starts switched off. Let go of the old one first, so that the switch and
        // the throttle say so, and the sticks are not left handing the controls to an autopilot that does nothing.
        hudAutoPilot.Disengage();
        RemoveOldAircraft();

        SceneObject newPlane = AtualAirplane.Create(loadaircraftOfMenu.initpos, Quaternion.FromEuler(loadaircraftOfMenu.initRot));
        newPlane.Name = AtualAirplane.Name;
        oldAirplane = newPlane;
        ShowPanels();
        AttachFollowers();
        ResetSticks();
        Log.Info("resetou");
        newPlane.Get<KqAircraftCreator>()?.install();
        AttachPanels();
        CountTowardsAd();
        Cancel(EnableTower);
        Cancel(FinishReset);
        After(TowerDelay, EnableTower);
        After(TowerDelay + ButtonRest, FinishReset);
    }

    /// <summary>Ties everything that follows the aircraft to the current one, and resets the left stick.</summary>
    public void loadInDestroy()
    {
        AttachFollowers();
        joyLeft.ResetJoy();
    }

    // Each stick puts itself at rest only in the layouts where it carries the throttle.
    private void ResetSticks()
    {
        switch (MissionController.controlMode)
        {
            case ControlMode.DefaultMode or ControlMode.DefaultVariation:
                joyLeft.ResetJoy();
                break;
            case ControlMode.MirrorDefault or ControlMode.MirrorDefaultVariation:
                joyRight.ResetJoy();
                break;
        }
    }

    protected override void OnStart()
    {
        oldAirplane = PlayerAircraft.Find();
        if (oldAirplane is not null)
        {
            AtualAirplane = Resources.Load<Template>(AircraftsPrefab.TemplatePath(oldAirplane.Name, AircraftsPrefab.IsHelicopter));
        }
    }

    // The shadow, the tower rig, its aim point and the break-apart model have all left the aircraft's hierarchy by now.
    private void RemoveOldAircraft()
    {
        Scene.Find<KqShadow>()?.Owner.DestroyNow();
        Scene.Find<CameraTower>()?.Owner.DestroyNow();
        Scene.Find("aircraftDummie")?.DestroyNow();
        Scene.Find<JoystickManche>()?.Owner.DestroyNow();
        oldAirplane?.DestroyNow();
        Scene.Find<KqDestroyAircraft>()?.Owner.DestroyNow();
    }

    private void AttachFollowers()
    {
        rewindButton.Attach();
        hudInfoMinimap.Attach();
        hudThrottle.Attach();
        camerafollowMinimap.Attach();
        Scene.Find<cubemapFollowPlane>()?.Attach();
        Scene.Find<KqManouver>()?.findAircraft();
    }

    private void ShowPanels()
    {
        hudControl.Owner.Active = true;
        hudControl.findAircraft();
        tabs.ativarScripts();
    }

    // The engine and lights panels look for the engines and lights that the assembly has just fitted.
    private void AttachPanels()
    {
        hudEngine.Attach();
        hudLights.Attach();
        hudcamera.Attach();
        hudExtra.Attach();
        hudControl.ReassignPlane();
    }

    private void CountTowardsAd()
    {
        if (++showVideoCount == ResetsPerAd)
        {
            showVideoCount = 0;
            KqTools.Ads.ShowFullAd(KqAds.NoReward, 1);
        }
    }

    private void EnableTower() => Scene.Find<CameraTower>()?.enable();

    private void FinishReset()
    {
        hudControl.ApplySmoke();
        thisButton.Interactive = true;
    }
}
