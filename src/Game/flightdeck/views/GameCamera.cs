namespace Windsock.Game;

/// <summary>The main camera's lens: its base field of view, and the zoom and shake that come with gathering speed.</summary>
public sealed class GameCamera : Component
{
    private const float FarPlane = 50000;
    private const float ZoomStep = 0.01f;
    private const float ZoomSnap = 0.02f;
    private const float OutsideShakeDivisor = 5000;
    private const float CockpitShakeDivisor = 500000;
    private const float OnTheGround = 0.01f;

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
    /// Raises the eye of an outside view that a rig has put below the land or into a building, keeping where it looks.
    /// Last frame's raise is taken back first, as the rigs place themselves and not the camera.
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
        if (isCameraCockpit || isCameraPassanger)
        {
            return;
        }

        // An eye on the ground, as view 0's is at the origin, is not in it.
        float floor = CameraFloor.Under(Transform.Position);
        if (Transform.Position.Y < floor - OnTheGround)
        {
            Vector3 before = Transform.LocalPosition;
            Transform.Position = Transform.Position with { Y = floor + gameCamera.Near };
            lift = Transform.LocalPosition - before;
        }
    }
}
