/*
 * Tries each new pose on the base class's dummy transform, limits it there, and only then copies
 * it to the camera. The distance is held as a pinch scale, which other code can set through
 * SetPinchScale so that the orbit keeps a distance chosen elsewhere. OnFrame orbits and aims at
 * the target, and OnLateFrame then turns the view aside, outside game scenes only.
 */
namespace Windsock.Game;

/// <summary>The route planner's orbit: a drag turns it round its target within a band of pitch and height, and a pinch zooms.</summary>
public sealed class FlightPlannerCameraOrbit : DragOrbit
{
    private const float LeastPitch = 30;
    private const float MostPitch = 60;

    // Looking to the left of the target leaves room for a panel on that side.
    private const float YawAside = 10;

    public float minDistance;
    public float maxDistance = 15;

    /// <summary>The band of the camera's local height.</summary>
    public float minY;

    public float maxY;

    private float difDistance;
    private bool gameScene;

    public FlightPlannerCameraOrbit() => (speedOfRotationX, speedOfRotationY) = (1, 0.5f);

    protected override string DummyName => "CameraDummie";

    public override void resetCamera()
    {
        base.resetCamera();
        // Half the range, so scale 0 is the least distance and 2 the greatest: a band of 5 to 15
        // gives 5, and scale 1 means 10.
        difDistance = (maxDistance - minDistance) / 2;
    }

    public float GetCurrentDesiredDistance() => minDistance + pinch.scale * difDistance;

    /// <summary>
    /// The inverse of GetCurrentDesiredDistance. It divides by difDistance, so resetCamera must
    /// have run with two different limits.
    /// </summary>
    public void SetPinchScale(float distance) => pinch.scale = (distance - minDistance) / difDistance;

    protected override void OnStart()
    {
        base.OnStart();
        gameScene = Scene.Name.Contains("game", StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnFrame()
    {
        bool held = IsPointerHeld();
        // A pinch also moves the pointer, so its motion is not measured as a drag.
        if (!pinch.changed)
        {
            MeasureDrag(held, verticalSign: 1);
        }

        // In a game scene the camera keeps its place without input; elsewhere it follows the
        // target and the pinch scale every frame.
        if (held || !gameScene || pinch.changed)
        {
            Orbit();
        }

        Transform.LookAt(target.Position);
    }

    protected override void OnLateFrame()
    {
        if (!gameScene)
        {
            // The LookAt in the next OnFrame replaces this rotation, so the yaw does not add up.
            Transform.Euler = new Vector3(Transform.Euler.X, Transform.Euler.Y - YawAside, 0);
        }
    }

    private void Orbit()
    {
        Transform trial = Dummy;
        trial.LocalPosition = target.LocalPosition;
        trial.LookAt(Transform.Position);
        // From the target, towards the camera, by the wanted distance: the direction is kept and
        // only the distance changes.
        trial.Move(Vector3.Forward * GetCurrentDesiredDistance());
        trial.LocalRotation = Transform.LocalRotation;
        TurnByDrag(trial);

        float pitch = trial.LocalEuler.X;
        bool isClamped = pitch is < LeastPitch or > MostPitch;
        if (isClamped)
        {
            trial.LocalEuler = trial.LocalEuler with { X = Math.Clamp(pitch, LeastPitch, MostPitch) };
        }

        // A height equal to minY counts as outside the band, one equal to maxY as inside.
        if (isClamped || (!gameScene && (trial.LocalPosition.Y <= minY || trial.LocalPosition.Y > maxY)))
        {
            trial.TurnAround(target.Position, trial.Right, -CameraAngleY);
        }

        TakePoseOf(trial);
    }
}
