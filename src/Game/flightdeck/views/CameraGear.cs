namespace Windsock.Game;

/// <summary>The view from under the belly, past the landing gear.</summary>
public sealed class CameraGear : AircraftCamera
{
    private const float Lift = 0.01f;

    // Kept in the aircraft's own space, so that the view is still on board when it is selected again.
    private Vector3? firstPosition;

    public override void enable()
    {
        firstPosition ??= Transform.LocalPosition;
        Transform.LocalPosition = firstPosition.Value;
        Transform.Position += Vector3.Up * Lift;
    }
}
