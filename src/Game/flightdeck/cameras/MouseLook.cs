/*
 * Treats the dragged angles as a turn added to the head on each frame, not as a direction, so they
 * are zeroed whenever no drag is going on. While canCenterView is set, the head turns back to
 * resetQuaternion instead, and a drag does not move it. A timer that runs while nothing is touched
 * and the view is not yet centred starts this through centerView.
 */
namespace Windsock.Game;

/// <summary>Turns the pilot's head under the player's finger, as far as a neck allows, and back when left alone.</summary>
public sealed class MouseLook : DraggedCamera
{
    private const float FarthestDown = 50;
    private const float FarthestUp = 290;
    private const float FarthestRight = 115;
    private const float FarthestLeft = 230;
    private const float IdleSeconds = 1.5f;
    private const float CenteringRate = 5;
    private const float CenteredTolerance = 0.005f;
    private const int MostCenteringFrames = 31;

    public Vector3 resetView;
    public Quaternion resetQuaternion = Quaternion.Identity;

    private int ctdReset;
    private int ctdLook;
    private int ctdCenterView;
    private float timerCenter;
    private bool centered;

    public MouseLook()
    {
        speedOfRotationX = 0.16f;
        speedOfRotationY = 0.1f;
    }

    public override void centerView()
    {
        base.centerView();
        // Stops the idle timer until the next drag clears the flag.
        centered = true;
        timerCenter = 0;
    }

    protected override void OnFrame()
    {
        ctdLook++;
        if (ctdReset == 0)
        {
            Transform.LocalEuler = resetView;
            Transform.LocalRotation = resetQuaternion;
            ctdReset = 1;
        }

        bool touching = IsTouching();
        ReadDrag(touching);
        if (canCenterView)
        {
            StepTowardsCenter();
        }
        else
        {
            TurnHead();
        }

        if (!centered && !touching)
        {
            timerCenter += Clock.Delta;
            if (timerCenter > IdleSeconds)
            {
                centerView();
            }
        }
    }

    /// <summary>Keeps an angle of 0 to 360 out of the arc behind the head, between the two limits.</summary>
    private static float KeepOutside(float angle, float lowLimit, float highLimit) => angle switch
    {
        < 180 => MathF.Min(angle, lowLimit),
        > 180 => MathF.Max(angle, highLimit),
        _ => angle,
    };

    private void ReadDrag(bool touching)
    {
        if (!Drag(touching))
        {
            CameraAngleX = 0;
            CameraAngleY = 0;
            return;
        }

        centered = false;
        if (ctdLook % 2 == 0)
        {
            // Moving the start along every second frame makes the reach measure recent movement,
            // not the whole way from where the finger landed.
            MouseStart = Input.PointerPosition;
        }
    }

    private void TurnHead()
    {
        Vector3 euler = Transform.LocalEuler;
        // Each angle stops at the limit on its own side of 180: 45 + 10 is held at 50, and 300 -
        // 20 at 290.
        float pitch = KeepOutside(euler.X + CameraAngleY, FarthestDown, FarthestUp);
        float yaw = KeepOutside(euler.Y + CameraAngleX, FarthestRight, FarthestLeft);
        Transform.LocalEuler = new Vector3(pitch, yaw, euler.Z);
    }

    private void StepTowardsCenter()
    {
        // The share is capped at 1, so a very long frame lands on the rest pose and does not pass
        // it.
        Quaternion turned = Quaternion.Slerp(Transform.LocalRotation, resetQuaternion, MathF.Min(CenteringRate * Clock.Delta, 1));
        Quaternion gap = turned - resetQuaternion;
        float largestGap = MathF.Max(MathF.Abs(gap.X), MathF.Max(MathF.Abs(gap.Y), MathF.Abs(gap.Z)));
        // Each step closes only a share of the remaining gap, so the end is forced once the gap is
        // tiny or the frame count runs out.
        if (largestGap <= CenteredTolerance || ctdCenterView >= MostCenteringFrames)
        {
            turned = resetQuaternion;
            canCenterView = false;
            ctdCenterView = 0;
        }

        Transform.LocalRotation = turned;
        ctdCenterView++;
    }
}
