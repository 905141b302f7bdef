namespace Windsock.Game;

/// <summary>Keeps a flat sprite facing the camera.</summary>
public sealed class MenuGlowLookAt : Component
{
    public required Transform cam;

    protected override void OnPhysicsStep() => Transform.LookAt(cam.Position);
}
