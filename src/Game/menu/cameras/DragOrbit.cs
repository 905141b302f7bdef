namespace Windsock.Game;

/// <summary>
/// A camera that a drag turns round its target, at a rate that grows with the distance dragged. Each step is first tried on a dummy.
/// </summary>
public abstract class DragOrbit : Component
{
    public Transform target = null!;

    /// <summary>The most that a drag turns the camera in a frame, in degrees.</summary>
    public float speedOfRotationX;

    public float speedOfRotationY;

    protected PinchZoom2 pinch = null!;
    protected float CameraAngleY;

    private bool FirstClick = true;
    private Vector2 MouseStart;
    private float CameraAngleX;
    private Transform? dummie;

    protected abstract string DummyName { get; }

    protected Transform Dummy => dummie!;

    public virtual void resetCamera()
    {
        pinch = Require<PinchZoom2>();
        if (dummie.IsMissing())
        {
            dummie = new SceneObject(DummyName).Transform;
        }

        dummie.SetParent(Transform.Parent);
    }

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

    /// <summary>Works out this frame's drag angles. A vertical sign of -1 inverts the vertical drag.</summary>
    protected void MeasureDrag(bool isDragging, float verticalSign)
    {
        if (isDragging && FirstClick)
        {
            MouseStart = Input.PointerPosition;
        }

        FirstClick = !isDragging;
        Vector2 angles = isDragging ? (Input.PointerPosition - MouseStart) * Clock.Delta : Vector2.Zero;
        CameraAngleX = Math.Clamp(angles.X, -speedOfRotationX, speedOfRotationX);
        CameraAngleY = Math.Clamp(angles.Y * verticalSign, -speedOfRotationY, speedOfRotationY);
    }

    protected void TurnByDrag(Transform trial)
    {
        trial.TurnAround(target.Position, YawAxis(trial), CameraAngleX);
        trial.TurnAround(target.Position, trial.Right, CameraAngleY);
    }

    protected void TakePoseOf(Transform trial)
    {
        Transform.LocalPosition = trial.LocalPosition;
        Transform.LocalRotation = trial.LocalRotation;
    }
}
