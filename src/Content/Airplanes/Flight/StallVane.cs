namespace Windsock.Content.Airplanes;

/// <summary>Measures the angle at which the air meets the airplane, for the stall warning. The flight itself does not depend on it.</summary>
public sealed class StallVane : Component
{
    /// <summary>A little past the angle at which the wings lift best.</summary>
    public const float StallAngle = 20;

    private Body body = null!;
    private KqPlaneControl plane = null!;

    protected override void OnStart()
    {
        body = Require<Body>();
        plane = Require<KqPlaneControl>();
    }

    protected override void OnFrame()
    {
        Vector3 air = Transform.DirectionToLocal(body.Velocity);
        plane.AngleOfAttack = MathF.Atan2(-air.Y, air.Z) * Maths.RadiansToDegrees;
    }
}
