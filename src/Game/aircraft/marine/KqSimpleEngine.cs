namespace Windsock.Game;

/// <summary>The speed of an engine, from its torque and friction curves. It stalls when it turns too slowly.</summary>
public sealed class KqSimpleEngine : Component
{
    // Both curves are drawn in thousands, along either axis.
    private const float CurveUnit = 1000;
    private const float SecondsPerMinute = 60;
    private const float PowerPerTorqueAndRpm = 2 * 3.14f / 60000;

    public required Curve torqueCurve;
    public required Curve frictionCurve;
    public required float totalMass;
    public float idleThrottle;
    public float throttle;
    public float stallThreshold;

    /// <summary>The engine is engaged.</summary>
    public bool contact;

    /// <summary>The starter's torque.</summary>
    public float addedTorque;

    public float rpm;
    public float outputForce;
    public bool stall;

    protected override void OnPhysicsStep()
    {
        throttle = MathF.Max(throttle, idleThrottle);
        addedTorque = MathF.Max(addedTorque, 0);
        float torque = contact && !stall ? torqueCurve.Evaluate(rpm / CurveUnit) * throttle * CurveUnit : 0;
        float friction = frictionCurve.Evaluate(rpm / CurveUnit) * CurveUnit;
        float angularAccel = (torque + addedTorque) / totalMass * SecondsPerMinute;
        rpm -= Clock.Step * (angularAccel - friction) * Physics.Gravity.Y;
        outputForce = rpm * torque * PowerPerTorqueAndRpm;
        stall = rpm < stallThreshold || (stall && !contact);
    }
}
