namespace Windsock.Game;

/// <summary>One wheel: a ray from its anchor that springs, damps, grips and brakes where it meets the ground.</summary>
public sealed class KqWheel : Component
{
    /// <summary>Spring, damper and brake figures are given in tenths of their force.</summary>
    public const float ForceScale = 10;

    /// <summary>The ray starts here and runs down; grip and brake act along these axes.</summary>
    public required Transform suspensionAnchor;

    /// <summary>The axes in which the tyre's sliding is measured.</summary>
    public required Transform suspensionArm;
    public float radius;
    public float suspensionRun;
    public float suspensionForce;
    public float damp;

    /// <summary>Side friction by degrees of slip. It must be odd.</summary>
    public required Curve frictionCurve;
    public float tireGrip;
    public float brakeForce;

    public bool onGround;
    public float rpm;

    /// <summary>The wheel has been in the air since its last touchdown sound.</summary>
    public bool playAudio;
    public SoundSource audioSource = null!;

    public float RayLength => radius + suspensionRun;

    public float Circumference => radius * 2 * 3.14f;

    /// <summary>The spring and the damper, in world axes.</summary>
    public Vector3 Suspension(float springFactor, float verticalSpeed) =>
        Vector3.Up * ((springFactor * suspensionForce - verticalSpeed * damp) * ForceScale);

    /// <summary>Side grip and braking, in the anchor's axes, for a contact point moving at <paramref name="pointVelocity"/>.</summary>
    public Vector3 Traction(Vector3 pointVelocity, float wheelBrake)
    {
        // Measured against a little more than the real forward speed, the slip angle stays calm at a standstill.
        var rolling = pointVelocity.Z + 0.5f;
        var sideSlip = float.RadiansToDegrees(MathF.Atan2(pointVelocity.X, rolling));
        var grip = frictionCurve.Evaluate(sideSlip * Maths.Clamp01(rolling)) * tireGrip;
        var braking = Maths.Clamp01(pointVelocity.Z) * Maths.Clamp01(pointVelocity.Z * 10) * brakeForce * wheelBrake * ForceScale;
        return new Vector3(-grip, 0, -braking);
    }
}
