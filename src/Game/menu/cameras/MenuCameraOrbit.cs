namespace Windsock.Game;

/// <summary>The hangar's orbit: it circles the aircraft on the stand by itself, and in the showroom stays behind the pilot.</summary>
public sealed class MenuCameraOrbit : MenuOrbit
{
    private const float IdleDegreesPerSecond = 7;
    private const float HelicopterLookDrop = 1.5f;

    public bool isOn3Person;

    public MenuCameraOrbit() => speedOfRotationX = speedOfRotationY = 10;

    protected override string DummyName => "CameraDummie";

    protected override void OnFrame()
    {
        bool held = IsPointerHeld();
        if (!pinch.changed)
        {
            ReadDrag(held, verticalSign: 1);
        }

        if (!held && isOn3Person)
        {
            centerView();
        }
        else if (!held)
        {
            Transform.TurnAround(target.Position, Vector3.Up, IdleDegreesPerSecond * Clock.Delta);
        }

        SpringBack();
        Orbit();
        bool showsHelicopter = AircraftsPrefab.IsHelicopter && !MenuController.is3PersonActive;
        // The drop is measured at the model's own scale: a whole 1.5 would aim the camera far below a small model on the stand.
        float drop = showsHelicopter ? HelicopterLookDrop * target.WorldScale.Y : 0;
        Vector3 newposToLook = target.Position + (Vector3.Down * drop);
        Transform.LookAt(newposToLook);
    }
}
