namespace Windsock.Game;

/// <summary>Spins the globe's cloud layer.</summary>
public sealed class CloudRotation : Component
{
    /// <summary>Degrees per second.</summary>
    public float planetSpeedRotation = 3;

    protected override void OnFrame() => Transform.Turn(Vector3.Up, planetSpeedRotation * Clock.Delta);
}
