namespace Windsock.Content.Airplanes;

/// <summary>The force model's equations solved backward: the gains that make an airplane fly as its tuning says.</summary>
public sealed class FlightGains(FlightTuning tuning)
{
    public const float AngularDamping = 0.5f;
    public const int ElevatorSpeed = 50;

    /// <summary>Lift coefficient per degree, up to the stall.</summary>
    private const float LiftSlope = 0.1f;
    private const float CruiseThrottle = 0.5f;

    private readonly Balance balance = tuning.Balance;
    private readonly float speed = tuning.CruiseSpeed;

    public static Curve LiftCurve { get; } = Curve.Odd((0, 0), (15, 15 * LiftSlope), (18, 1.6f), (30, 1.3f), (90, 0.8f), (180, 0));

    /// <summary>The moment of inertia in roll and in pitch.</summary>
    public float Inertia => tuning.Mass * balance.RadiusOfGyration * balance.RadiusOfGyration;

    public float EnginePower => tuning.Thrust * tuning.Weight / KqEngine.ThrustPerPower;

    /// <summary>The area of a wing with two lift points.</summary>
    public float WingArea => AreaFor(WingLiftPerDegree / 2 / LiftSlope);

    /// <summary>How far the wing is set nose-up. A tenth of a degree off moves the airplane up to 100 units in 20 s.</summary>
    public float WingIncidence => TrimmedWingLift / WingLiftPerDegree - CruiseAttack;

    /// <summary>The fuselage's angle of attack at cruise, at which the tail carries what the wing and the elevator trim do not.</summary>
    public float CruiseAttack => (tuning.Weight - TrimmedWingLift - TrimLift) / TailLiftPerDegree;

    public float ForwardStab => TailLiftPerDegree / (speed * Maths.DegreesToRadians) * KqPlaneControl.StabilitySpeed / speed;

    public float AileronDamp => 0.07f * tuning.Mass;

    public float VertStabForce => tuning.Weathervane * tuning.Mass;

    /// <summary>Full rudder holds a sideslip of about 12 degrees.</summary>
    public float RudderForce => 4.2f * VertStabForce;

    /// <summary>What is left of the cruise thrust once the wing's backward lean is paid for.</summary>
    public float ParasiteDrag =>
        CruiseThrust - (TrimmedWingLift * WingIncidence + tuning.Weight * CruiseAttack) * Maths.DegreesToRadians;

    /// <summary>
    /// Nearly nothing below cruise and steep above it. The autopilot cuts the throttle on any change of speed, and can only
    /// hold one against such a wall.
    /// </summary>
    public Curve DragCurve
    {
        get
        {
            var knots = (int)(speed * KqPlaneControl.KnotsPerUnit);
            return new Curve((0, 0), (knots - 10, 0.1f), (knots, 1), (knots + 17, 2.2f), (2 * (knots + 17), 11));
        }
    }

    /// <summary>Balances everything that resists a steady roll: the dampers, the wing's own lift and the body's damping.</summary>
    public float AileronForce
    {
        get
        {
            var dampers = 2 * balance.AileronArm * balance.AileronArm * AileronDamp * speed / KqPlaneControl.RollDampingSpeed;
            var wing = balance.LiftPointArm * balance.LiftPointArm * WingLiftPerDegree * Maths.RadiansToDegrees / speed;
            var torque = (dampers + wing + Inertia * AngularDamping) * tuning.RollRate * Maths.DegreesToRadians;
            return torque / (2 * balance.AileronArm) * KqPlaneControl.AileronSpeed / speed;
        }
    }

    /// <summary>Cancels the lift that the tail would make in a steady pull, beyond its share of the turn.</summary>
    public float ElevatorForce
    {
        get
        {
            var turnForce = tuning.Mass * speed * tuning.PitchRate * Maths.DegreesToRadians;
            var wingShare = turnForce * balance.TailArm / WingToTail;
            var tailAttack = wingShare / WingLiftPerDegree + tuning.PitchRate * WingToTail / speed;
            return (TailLiftPerDegree * tailAttack - (turnForce - wingShare)) * ElevatorSpeed / speed;
        }
    }

    private float WingLiftPerDegree => balance.WingLift * tuning.Weight;

    private float TailLiftPerDegree => balance.TailLift * tuning.Weight;

    private float WingToTail => balance.WingArm + balance.TailArm;

    private float CruiseThrust => CruiseThrottle * tuning.Thrust * tuning.Weight;

    /// <summary>The wing's share of the weight when the moments of wing, tail and thrust cancel.</summary>
    private float TrimmedWingLift => (tuning.Weight * balance.TailArm + CruiseThrust * balance.ThrustHeight) / WingToTail;

    /// <summary>The upward push of the class's fixed elevator trim.</summary>
    private float TrimLift => -(AirplaneController.ElevatorTrimOf(tuning.Class) ?? 0) * ElevatorForce * speed / ElevatorSpeed;

    /// <summary>The area with which one lift point makes a force at cruise, at a lift coefficient of 1.</summary>
    public float AreaFor(float lift)
    {
        var feetPerSecond = speed * KqAerodynamicElement.FeetPerUnit;
        return lift / ((float)KqAerodynamicElement.LiftFactor * feetPerSecond * feetPerSecond);
    }
}
