namespace Windsock.Game;

/// <summary>The main camera's lens: its base field of view, and the zoom and shake that come with gathering speed.</summary>
public sealed class GameCamera : Component
{
    private const float FarPlane = 50000;
    private const float ZoomStep = 0.01f;
    private const float ZoomSnap = 0.02f;
    private const float OutsideShakeDivisor = 5000;
    private const float CockpitShakeDivisor = 500000;

    // How far above the land and roofs the near plane is kept.
    private const float Clearance = 0.05f;

    private static readonly Vector3[] shake =
    [
        new(-1, -1, 0), new(0, -1, 0), new(1, -1, 0),
        new(-1, 0, 0), new(0, 0, 0), new(1, 0, 0),
        new(-1, 1, 0), new(0, 1, 0), new(1, 1, 0),
    ];

    public static bool isCameraCockpit;
    public static bool isCameraPassanger;

    public Camera gameCamera = null!;
    public float standartFieldOfView = 40;

    private KqPlaneControl? planeControl;
    private float field;
    private float fieldToBe;
    private float oldSpeed;
    private int ctd;
    private Vector3 lift;
    private Transform? liftedUnder;
    private readonly Vector3[] nearPlane = new Vector3[6];

    /// <summary>Takes a speed sample: the view widens by a degree for every knot gained since the last one.</summary>
    public void updateSpeed()
    {
        if (planeControl.IsMissing())
        {
            return;
        }

        fieldToBe = planeControl.IAS - oldSpeed;
        oldSpeed = planeControl.IAS;
    }

    // The base is read here rather than at the start, because a view may be selected, and may change it, before this starts.
    protected override void OnCreated()
    {
        standartFieldOfView = Require<Camera>().FieldOfView;
    }

    protected override void OnEnabled()
    {
        gameCamera = Require<Camera>();
    }

    protected override void OnStart()
    {
        planeControl = Scene.Find<KqPlaneControl>();
        gameCamera.Far = FarPlane;
    }

    protected override void OnLateFrame()
    {
        KeepOutOfTheGround();
        field += fieldToBe > field ? ZoomStep : -ZoomStep;
        if (MathF.Abs(field - fieldToBe) < ZoomSnap)
        {
            field = fieldToBe;
        }

        gameCamera.FieldOfView = isCameraPassanger ? standartFieldOfView : standartFieldOfView + field;
        if (field > 0)
        {
            ctd++;
            float divisor = isCameraCockpit ? CockpitShakeDivisor : OutsideShakeDivisor;
            Transform.Move(shake[ctd % shake.Length] * field / divisor);
        }
    }

    /// <summary>
    /// Raises the eye of an outside view that a rig has put below the land or into a building, keeping where it looks, so far
    /// that the whole near plane is clear of them. Last frame's raise is taken back first, as the rigs place themselves and not
    /// the camera.
    /// </summary>
    private void KeepOutOfTheGround()
    {
        // A view switch puts the camera back at its rig's origin, and with it takes back the raise.
        if (Transform.Parent == liftedUnder && Transform.LocalPosition != Vector3.Zero)
        {
            Transform.LocalPosition -= lift;
        }

        lift = Vector3.Zero;
        liftedUnder = Transform.Parent;

        // View 0 stands at the origin, on the ground, as it is put.
        if (isCameraCockpit || isCameraPassanger || Transform.Parent is null)
        {
            return;
        }

        float raise = 0;
        foreach (Vector3 point in NearPlane())
        {
            raise = MathF.Max(raise, CameraFloor.Under(point) + Clearance - point.Y);
        }

        if (raise > 0)
        {
            Vector3 before = Transform.LocalPosition;
            Transform.Position += Vector3.Up * raise;
            lift = Transform.LocalPosition - before;
        }
    }

    /// <summary>The eye, and the middle and the corners of the near plane, where the picture begins.</summary>
    private Vector3[] NearPlane()
    {
        Rect pixels = gameCamera.PixelRect;
        nearPlane[0] = Transform.Position;
        nearPlane[1] = gameCamera.ScreenToWorld(pixels.Centre, gameCamera.Near);
        nearPlane[2] = gameCamera.ScreenToWorld(pixels.Min, gameCamera.Near);
        nearPlane[3] = gameCamera.ScreenToWorld(pixels.Max, gameCamera.Near);
        nearPlane[4] = gameCamera.ScreenToWorld(new Vector2(pixels.X, pixels.Y + pixels.Height), gameCamera.Near);
        nearPlane[5] = gameCamera.ScreenToWorld(new Vector2(pixels.X + pixels.Width, pixels.Y), gameCamera.Near);
        return nearPlane;
    }
}
