namespace Windsock.Game;

/// <summary>Spins its object about its own z axis.</summary>
public sealed class RotateParticleHangar : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed = 10;

    protected override void OnLateFrame() => Transform.Turn(Vector3.Forward, speed * Clock.Delta);
}
