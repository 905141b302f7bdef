namespace Windsock.Game;

/// <summary>Lets the earth turn slowly, and moves the globe's camera in and out with a pinch or the wheel.</summary>
public sealed class EarthZoom : Component
{
    public required Transform Earth;
    public required float minDistance;
    public float maxDistance = 15;

    /// <summary>Degrees per second.</summary>
    public float EarthSpeed = 1;

    private float difDistance;
    private PinchZoom2 pinch = null!;
    private EarthSystem earthSystem = null!;

    public float GetCurrentDesiredDistance() => minDistance + pinch.scale * difDistance;

    public void SetPinchScale(float distance) => pinch.scale = (distance - minDistance) / difDistance;

    public void ResetCameraZoom() => difDistance = (maxDistance - minDistance) * 0.5f;

    protected override void OnStart()
    {
        pinch = Require<PinchZoom2>();
        earthSystem = Scene.Require<EarthSystem>();
        ResetCameraZoom();
    }

    protected override void OnFrame()
    {
        if (!earthSystem.toGo)
        {
            Earth.Turn(Vector3.Up, EarthSpeed * Clock.Delta);
        }

        if (!pinch.changed)
        {
            return;
        }

        Transform.LocalPosition = Transform.LocalPosition with { Z = GetCurrentDesiredDistance() };

        // Fingers hold a zoom until they let go. A wheel cannot be held, so its zoom stays.
        if (Input.Wheel != 0)
        {
            earthSystem.rotateEarth.KeepDistance();
        }
    }
}
