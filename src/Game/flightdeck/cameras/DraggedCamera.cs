namespace Windsock.Game;

/// <summary>A rig that the player turns by dragging anywhere but on the HUD and the sticks.</summary>
public abstract class DraggedCamera : Component
{
    /// <summary>Yaw and pitch that the drag has built up, in degrees.</summary>
    public float CameraAngleX = 180;
    public float CameraAngleY;
    public float speedOfRotationX;
    public float speedOfRotationY;

    protected Vector2 MouseStart;
    protected bool canCenterView;

    private bool FirstClick;

    /// <summary>Starts turning back to the rest direction at once.</summary>
    public virtual void centerView()
    {
        canCenterView = true;
    }

    protected static bool IsTouching()
    {
        bool touching = false;
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Stationary)
            {
                touching = touch.Phase is TouchPhase.Began or TouchPhase.Moved;
            }
        }

        return touching || Input.IsPointerDown;
    }

    /// <summary>Adds this frame's drag to the angles, faster the farther the pointer is from <see cref="MouseStart"/>.</summary>
    /// <returns>False when the player is not dragging the view.</returns>
    protected bool Drag(bool touching)
    {
        if (!touching || !HUDClickManager.clickOutsideUI || Joystick3DLeft.Down || Joystick3DRight.Down)
        {
            FirstClick = true;
            return false;
        }

        if (FirstClick)
        {
            MouseStart = Input.PointerPosition;
            FirstClick = false;
        }

        Vector2 reach = Input.PointerPosition - MouseStart;
        CameraAngleX += reach.X * speedOfRotationX * Clock.Delta;
        CameraAngleY -= reach.Y * speedOfRotationY * Clock.Delta;
        return true;
    }
}
