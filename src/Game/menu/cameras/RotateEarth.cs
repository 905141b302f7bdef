namespace Windsock.Game;

/// <summary>The globe's orbit: a drag swings the camera round the earth, and it glides back on release.</summary>
public sealed class RotateEarth : MenuOrbit
{
    public EarthSystem earthSystem = null!;

    public RotateEarth() => speedOfRotationX = speedOfRotationY = 1;

    protected override string DummyName => "EarthCameraDummie";

    /// <summary>From now on the camera glides back to its present distance.</summary>
    public void KeepDistance() => firstPosition.Z = Transform.LocalPosition.Z;

    protected override Vector3 YawAxis(Transform trial) => trial.Up;

    protected override void OnFrame()
    {
        if (earthSystem.toGo || pinch.changed)
        {
            return;
        }

        bool held = IsPointerHeld();
        ReadDrag(held, verticalSign: -1);
        if (!held)
        {
            centerView();
        }

        SpringBack();
        Orbit();
        Transform.LookAt(target.Position);
    }
}
