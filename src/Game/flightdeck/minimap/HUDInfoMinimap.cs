namespace Windsock.Game;

/// <summary>The information strip: speed, altitude and heading, the time button and the pause button.</summary>
public sealed class HUDInfoMinimap : Component
{
    private const float UpdatePeriod = 0.05f;
    private const float KnotsPerShownUnit = 3.5f;
    private const int HeightPerShownUnit = 10;

    public required HUDDigital lblSpeed;
    public required HUDDigital lblAltitude;
    public required HUDDigital lblHeading;
    public required Sprite spt1x;
    public required Sprite spt2x;
    public required Sprite spt4x;
    public required UiImage imageTime;
    public required UiRect minimap;
    public required SceneObject manche;
    public SceneObject PauseMenu = null!;
    public float minimapSize = 12500;

    private KqPlaneControl? planeControl;
    private ChopperController? chopper;

    public void Attach()
    {
        Cancel(updateInfo);
        this.Poll(findAircraft);
        if (Scene.Find<FinishMissionCollider>() is not null)
        {
            minimap.Size = new Vector2(minimapSize);
            JoystickManche.usingAccelerometer = StickLayout.StoredIndex == 0;
            manche.Active = !JoystickManche.usingAccelerometer;
        }
    }

    public void addTime()
    {
        Clock.Scale = Clock.Scale switch
        {
            <= 1 => 2,
            <= 2 => 4,
            <= 4 => 1,
            _ => Clock.Scale,
        };
        ShowTimeScale();
    }

    public void AbrirPause()
    {
        KqTools.Ads.HideBanner();
        PauseMenu.Active = true;
    }

    protected override void OnStart() => Attach();

    private void findAircraft()
    {
        SceneObject? aircraft = PlayerAircraft.Find();
        if (aircraft is not null)
        {
            planeControl = aircraft.Get<KqPlaneControl>();
            chopper = aircraft.Get<ChopperController>();
            Cancel(findAircraft);
            Every(UpdatePeriod, UpdatePeriod, updateInfo);
        }
    }

    private void updateInfo()
    {
        // A replay carries the aircraft from pose to pose, which leaves its body without a velocity to read.
        RewindButton? replay = Scene.Find<RewindButton>() is { isClicked: true } running ? running : null;
        if (!planeControl.IsMissing())
        {
            int ias = replay is null ? planeControl.IAS : (int)(replay.ReplaySpeed * KqPlaneControl.KnotsPerUnit);

            // A speed, as the rotorcraft's is: an airframe sliding tail first, as a wreck may, reads its airspeed below zero.
            Show(Math.Abs(ias) / KnotsPerShownUnit, planeControl.altimeterAltitude, planeControl.Transform);
        }
        else if (!chopper.IsMissing())
        {
            Show(replay?.ReplaySpeed ?? chopper.Get<Body>()?.Velocity.Length() ?? 0, chopper.altitude, chopper.Transform);
        }

        // A reset or a replay also puts time back to normal.
        ShowTimeScale();
    }

    private void Show(float speed, float altitude, Transform aircraft)
    {
        lblSpeed.setNumber((int)speed);
        lblAltitude.setNumber((int)altitude / HeightPerShownUnit);
        lblHeading.setNumber((int)aircraft.Euler.Y);
    }

    private void ShowTimeScale() => imageTime.Sprite = Clock.Scale switch
    {
        2 => spt2x,
        4 => spt4x,
        _ => spt1x,
    };
}
