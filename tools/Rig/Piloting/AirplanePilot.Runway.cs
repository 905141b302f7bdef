/*
 * Flies take-offs and landings as chains of legs, each with a function that gives the controls, a
 * condition that ends it and a time limit in seconds. The legs are joined with &&, so one that
 * fails stops the chain and the method returns false. In the air the controls come from Steer,
 * while KeepStraight works the rudder along the runway.
 */
namespace Windsock.Rig;

// Taking off and landing.
public sealed partial class AirplanePilot
{
    private const float ClearHeight = 30;
    private const float RotateShare = 0.8f;
    private const float ApproachShare = 0.75f;
    private const float GlideSlope = 0.14f;
    private const float FinalLength = 520;
    private const float TouchdownSink = 1.3f;

    /// <summary>Whether the landing roll is braked.</summary>
    public bool UsesBrakes { get; set; } = true;

    public override bool TakeOff()
    {
        var heading = Heading;
        // Steer builds trim up over time, and what an earlier flight left would skew the first
        // pull of this one.
        trim = 0;
        return Fly(() => KeepStraight(heading, throttle: 1), () => Plane.Speed > RotateShare * Tuning.CruiseSpeed || Position.Y > 2, 20)
            && Fly(() => Rotate(heading), () => Position.Y > 3, 10)
            && Fly(() => Steer(12, BankFor(heading), 1), () => Position.Y > ClearHeight, 20);
    }

    public override bool Land()
    {
        var (start, heading) = Runway;
        var approach = new Course(start, DirectionOf(heading));
        return LineUp(approach, FinalLength, FinalLength * GlideSlope + 25)
            && Fly(() => Descend(approach), () => IsOnGround && Position.Y < 3, 90)
            && FlyUntilSteady(() => RollOut(heading), () => IsOnGround && Velocity.Length() < 0.5f, holdSeconds: 1, seconds: 60);
    }

    /// <summary>
    /// The pull aims for 12 degrees nose-up, within its limits: 0.25 at 7 degrees, 0.05 from 11
    /// degrees on.
    /// </summary>
    private Controls Rotate(float heading) =>
        Steer(0, 0, 1) with { Pitch = Math.Clamp((12 - Pitch) / 20, 0.05f, 0.5f), Rudder = KeepStraight(heading, 1).Rudder };

    private Controls Descend(Course approach)
    {
        var slopeHeight = -approach.Along(Position) * GlideSlope;
        var onSlope = ClimbTo(slopeHeight, -GlideSlope * Speed);

        // The flare: never sink faster than the height left can absorb.
        var gentlest = -(TouchdownSink + MathF.Max(Position.Y - 1, 0) * 0.55f) / Speed * Maths.RadiansToDegrees;
        // Below 6 the flare alone decides, easing the sink from 4.05 at that height to 1.3 at 1 or
        // less. Higher up the slope is followed, but without climbing or sinking faster than the
        // flare allows.
        var climb = Position.Y < 6 ? gentlest : Math.Clamp(onSlope, MathF.Min(gentlest, 0), 0);
        var throttle = 0.2f + (ApproachShare * Tuning.CruiseSpeed - Speed) * 0.06f;
        return Steer(climb, BankFor(HeadingOnto(approach)), throttle);
    }

    private Controls RollOut(float heading) => IsOnGround
        ? KeepStraight(heading, throttle: 0) with { Brake = UsesBrakes }
        : Steer(-3, 0, 0);

    /// <summary>
    /// With no yaw, full rudder is reached at 12.5 degrees off the heading; subtracting the yaw
    /// rate damps the swing back.
    /// </summary>
    private Controls KeepStraight(float heading, float throttle) =>
        new(throttle, Rudder: Math.Clamp((Maths.SignedAngle(heading - Heading) - Rates.Y * 0.4f) * 0.08f, -1, 1));
}
