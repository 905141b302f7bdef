namespace Windsock.Content.Airplanes;

/// <summary>Measures the angle at which the air meets the airplane. Only the stall warning depends on it.</summary>
public sealed class StallVane : Component
{
    /// <summary>A little past the angle at which the wings lift best.</summary>
    public const float StallAngle = 20;

    private Body body = null!;
    private KqPlaneControl plane = null!;
    private KqEnginesManager engines = null!;

    protected override void OnStart()
    {
        body = Require<Body>();
        plane = Require<KqPlaneControl>();
        engines = Require<KqEnginesManager>();
    }

    protected override void OnFrame()
    {
        Vector3 air = Transform.DirectionToLocal(body.Velocity);

        // After a crash the unseen body tumbles on, and would sound the horn over the explosion.
        plane.AngleOfAttack = engines.isAicraftDestroyed ? 0 : MathF.Atan2(-air.Y, air.Z) * Maths.RadiansToDegrees;
    }
}
