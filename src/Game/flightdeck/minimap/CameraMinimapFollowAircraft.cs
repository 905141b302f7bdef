namespace Windsock.Game;

/// <summary>A close-up of the aircraft from the main camera's side, so that its attitude can be read however far away it is.</summary>
public sealed class CameraMinimapFollowAircraft : Component
{
    private const float LargeAirplane = 15;
    private const float LargeAirplaneDistance = 1.2f;
    private const float SmallAirplaneDistance = 1.6f;
    private const float FirstNear = 0.01f;
    private const float UsualNear = 0.3f;
    private const float NearDelay = 0.01f;

    /// <summary>Multiplies the distance from an airplane, at which a long tail or a sliding wreck would fill the picture.</summary>
    public float airplaneStandOff = 1;

    private Camera view = null!;
    private GameCamera? gameCamera;
    private Transform? cgPlane;
    private UiRect? miniCameraBG;
    private float distance;

    public void Attach()
    {
        view = Require<Camera>();
        gameCamera = Scene.Find<GameCamera>();
        miniCameraBG = Scene.Find<ButtonPauseForMinimap>()?.Get<UiRect>();
        Log.Info($"Mini camera frame {miniCameraBG?.ScreenArea}, size {miniCameraBG?.Size}");
        if (ViewedAircraft.Find() is { } aircraft)
        {
            Aim(aircraft);
        }

        view.Near = FirstNear;
        After(NearDelay, SetNear);
    }

    protected override void OnStart() => Attach();

    protected override void OnLateFrame()
    {
        view.Enabled = !gameCamera.IsMissing() && cgPlane is not null && !cgPlane.Owner.IsMissing() && miniCameraBG is not null;
        if (!view.Enabled)
        {
            return;
        }

        // Fitted to the frame every frame, so that the picture stays inside it at any window size.
        view.PixelRect = miniCameraBG!.ScreenArea;
        Transform.Position = gameCamera!.Transform.Position;
        Transform.LookAt(cgPlane!.Position);
        Transform.Position = cgPlane.Position - (Transform.Forward * distance);
    }

    private void Aim(ViewedAircraft aircraft)
    {
        if (aircraft.Root.Get<ChopperController>() is { } chopper)
        {
            cgPlane = chopper.COM;
            distance = aircraft.Size;
        }
        else if (aircraft.Root.Get<KqAircraftCreator>() is { eixoDistancia: var length })
        {
            cgPlane = (Scene.Find(AirplaneNodes.CentreOfGravity) ?? aircraft.Root).Transform;
            distance = airplaneStandOff * length * (length > LargeAirplane ? LargeAirplaneDistance : SmallAirplaneDistance);
        }
    }

    private void SetNear() => view.Near = UsualNear;
}
