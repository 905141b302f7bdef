namespace Windsock.Game;

/// <summary>Spins a visible wheel with the airplane's speed on the runway, and lets it idle round in the air.</summary>
public sealed class RotatingWheels : Component
{
    private const float FullSpinSpeed = 100;
    private const float DegreesPerStep = 30;
    private const float AirborneHeight = 3;
    private const float AirborneSlowdown = 25;

    public Vector3 axis = Vector3.Right;
    public bool reverse;
    public KqPlaneControl? planeControl;
    public SceneObject aircraft = null!;

    protected override void OnPhysicsStep()
    {
        if (planeControl.IsMissing())
        {
            return;
        }

        var angle = (reverse ? -1 : 1) * MathF.Min(planeControl.Speed / FullSpinSpeed, 1) * DegreesPerStep;
        if (aircraft.Transform.Position.Y > AirborneHeight)
        {
            angle /= AirborneSlowdown;
        }

        Transform.Turn(axis * angle);
    }
}
