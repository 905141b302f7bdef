namespace Windsock.Game;

/// <summary>
/// What the menu's orbit cameras share: a drag turns the camera round its target at a rate that grows with the distance dragged,
/// each step is first tried on a dummy against a pitch band, and the camera can spring back to where it was put.
/// </summary>
public abstract class MenuOrbit : Component
{
    private const int IdleFramesBeforeCentering = 80;
    private const float SnapDistance = 0.1f;
    private const float PinchMaxShare = 1.5f;
    private const float PinchMinShare = -0.3f;

    public Transform target = null!;

    /// <summary>The most that a drag turns the camera in a frame, in degrees.</summary>
    public float speedOfRotationX;

    public float speedOfRotationY;

    /// <summary>Sets the bounds of the pinch.</summary>
    public float firstDistance;

    /// <summary>Whether the camera springs back after a long rest.</summary>
    public bool centerViewEnable;

    /// <summary>The band of the camera's local pitch, in degrees.</summary>
    public float minY;

    public float maxY;

    protected Vector3 firstPosition;
    protected PinchZoom2 pinch = null!;

    private bool FirstClick = true;
    private Vector2 MouseStart;
    private float CameraAngleX;
    private float CameraAngleY;
    private bool canCenterView;
    private ClickState stateClick;
    private int ctdClick;
    private Transform? dummie;
    private float timef;

    private enum ClickState
    {
        CLICK_END,
        CLICK_BEGAN,
    }

    protected abstract string DummyName { get; }

    /// <summary>Takes the place where the camera stands now as the one that it springs back to.</summary>
    public void resetCamera()
    {
        pinch = Require<PinchZoom2>();
        pinch.maxDistance = firstDistance * PinchMaxShare;
        pinch.minDistance = firstDistance * PinchMinShare;
        if (dummie.IsMissing())
        {
            dummie = new SceneObject(DummyName).Transform;
        }

        dummie.SetParent(Transform.Parent);
        firstPosition = Transform.LocalPosition;
    }

    public void centerView() => canCenterView = true;

    /// <summary>The last touch that is not resting decides; with none, the mouse button does.</summary>
    protected static bool IsPointerHeld()
    {
        bool held = false;
        foreach (Touch touch in Input.Touches)
        {
            held = touch.Phase == TouchPhase.Stationary ? held : !touch.IsOver;
        }

        return held || Input.IsPointerDown;
    }

    /// <summary>The axis that a sideways drag turns about.</summary>
    protected virtual Vector3 YawAxis(Transform trial) => Vector3.Up;

    protected override void OnStart() => resetCamera();

    /// <summary>Counts idle frames and works out this frame's drag angles. A vertical sign of -1 inverts the vertical drag.</summary>
    protected void ReadDrag(bool held, float verticalSign)
    {
        changeClickState(held ? ClickState.CLICK_BEGAN : ClickState.CLICK_END);
        bool isDragging = held && MenuClickOnUI.clickOnAir;
        if (isDragging && FirstClick)
        {
            MouseStart = Input.PointerPosition;
        }

        FirstClick = !isDragging;
        Vector2 angles = isDragging ? (Input.PointerPosition - MouseStart) * Clock.Delta : Vector2.Zero;
        CameraAngleX = Math.Clamp(angles.X, -speedOfRotationX, speedOfRotationX);
        CameraAngleY = Math.Clamp(angles.Y * verticalSign, -speedOfRotationY, speedOfRotationY);
    }

    protected void SpringBack()
    {
        if (!canCenterView)
        {
            return;
        }

        timef += Clock.Delta;
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, firstPosition, timef);
        if (Vector3.Distance(Transform.LocalPosition, firstPosition) < SnapDistance)
        {
            canCenterView = false;
            timef = 0;
            Transform.LocalPosition = firstPosition;
        }
    }

    /// <summary>Applies the drag angles, without the vertical one if that would leave the pitch band.</summary>
    protected void Orbit()
    {
        Transform trial = Try();
        float pitch = Maths.SignedAngle(trial.LocalEuler.X);
        if (pitch < minY || pitch > maxY)
        {
            CameraAngleY = 0;
            Try();
        }

        Transform.LocalPosition = trial.LocalPosition;
        Transform.LocalRotation = trial.LocalRotation;
    }

    private Transform Try()
    {
        Transform trial = dummie!;
        trial.LocalPosition = Transform.LocalPosition;
        trial.LocalRotation = Transform.LocalRotation;
        trial.TurnAround(target.Position, YawAxis(trial), CameraAngleX);
        trial.TurnAround(target.Position, trial.Right, CameraAngleY);
        return trial;
    }

    private void changeClickState(ClickState state)
    {
        ctdClick = stateClick == ClickState.CLICK_BEGAN ? 0 : ctdClick + 1;
        if (ctdClick > IdleFramesBeforeCentering)
        {
            canCenterView = centerViewEnable;
        }

        stateClick = state;
    }
}
