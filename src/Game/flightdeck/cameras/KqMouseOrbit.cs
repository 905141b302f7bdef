/*
 * Keeps an orbit as yaw and pitch angles and turns them into a camera position behind and above
 * the target each frame. A drag is taken in first, then the camera is placed, and only then does
 * centring shrink the angles, so a centring step shows one frame later. Frames without a touch are
 * counted, and enough of them in a row start the centring.
 */
namespace Windsock.Game;

/// <summary>Circles the camera around the aircraft under the player's finger, and drifts back behind it when left alone.</summary>
public sealed class KqMouseOrbit : DraggedCamera
{
    private const float Rise = 0.35f;
    private const float CenteringShare = 0.95f;
    private const float CenteredAngle = 1;
    private const int IdleFrames = 51;
    private const float GroundClearance = 1;

    public Transform? target;
    public float distance = 25;
    public float minYAngle = -30;
    public float maxYAngle = 10;

    private int ctd;
    private int ctdReset;
    private float altimeterCorrection;

    public KqMouseOrbit()
    {
        speedOfRotationX = 1;
        speedOfRotationY = 0.5f;
    }

    protected override void OnStart()
    {
        altimeterCorrection = (ViewedAircraft.Find()?.AltimeterCorrection ?? 0) + GroundClearance;
        // KqSmoothLookAt aims this same object late in the frame and would override the aim set
        // here.
        Get<KqSmoothLookAt>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (target.IsMissing())
        {
            // Marks the loss, so the first frame that has a target again starts from zero angles.
            ctdReset = 1;
            return;
        }

        if (ctdReset == 1)
        {
            CameraAngleX = 0;
            CameraAngleY = 0;
        }

        bool touching = IsTouching();
        if (Drag(touching))
        {
            CameraAngleY = Math.Clamp(CameraAngleY, minYAngle, maxYAngle);
        }

        Place(target);
        if (canCenterView)
        {
            StepTowardsCenter();
        }

        ctd = touching ? 0 : ctd + 1;
        canCenterView |= ctd >= IdleFrames;
        ctdReset++;
    }

    private void Place(Transform subject)
    {
        // The turn must come first, because Up and Forward below are read from it. At a distance
        // of 25 the camera sits 25 back and 8.75 up.
        Transform.Euler = new Vector3(CameraAngleY, CameraAngleX, 0);
        Transform.LocalPosition = (Transform.Up * Rise - Transform.Forward) * distance;
        // The floor follows the hills and roofs under the camera, and is the aircraft's own ground height on the plain.
        float floor = MathF.Max(altimeterCorrection, CameraFloor.Under(Transform.Position) + GroundClearance);
        if (Transform.Position.Y < floor)
        {
            Transform.Position = Transform.Position with { Y = floor };
        }

        Transform.LookAt(subject.Position);
    }

    private void StepTowardsCenter()
    {
        CameraAngleX *= CenteringShare;
        CameraAngleY *= CenteringShare;
        canCenterView = CameraAngleX > CenteredAngle || CameraAngleY > CenteredAngle;
    }
}
