/*
 * Moves the camera along the two movement axes on each frame, whether or not steering is on. While
 * it is on, mouse motion then turns the camera in the way that axes selects.
 */
namespace Windsock.Game;

/// <summary>A free camera: the movement axes fly it, and a click switches steering by the mouse on and off.</summary>
public sealed class CameraTest : Component
{
    public const string SidewaysAxis = "Horizontal";
    public const string ForwardAxis = "Vertical";

    private const float Speed = 200;

    public RotationAxes axes;
    public float sensitivityX = 15;
    public float sensitivityY = 15;
    public float minimumY = -60;
    public float maximumY = 60;

    private float rotationY;
    private bool rotateOn;

    public enum RotationAxes
    {
        MouseXAndY,
        MouseX,
        MouseY,
    }

    protected override void OnFrame()
    {
        Transform.Move(new Vector3(Input.Axis(SidewaysAxis), 0, Input.Axis(ForwardAxis)) * (Speed * Clock.Delta));
        rotateOn ^= Input.PointerWentUp;
        if (!rotateOn)
        {
            return;
        }

        float turn = sensitivityX * Input.MouseMotion.X;
        if (axes == RotationAxes.MouseX)
        {
            Transform.Turn(Vector3.Up, turn);
            return;
        }

        // The pitch adds up in its own field, so the limits apply to the total. With the default
        // settings, a pitch of 55 and a motion of 1 give 70, held at 60. The sign is turned round
        // only when the angle is written.
        rotationY = Math.Clamp(rotationY + sensitivityY * Input.MouseMotion.Y, minimumY, maximumY);
        Transform.LocalEuler = new Vector3(-rotationY, Transform.LocalEuler.Y + (axes == RotationAxes.MouseY ? 0 : turn), 0);
    }
}
