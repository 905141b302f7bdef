namespace Windsock.Rig;

/// <summary>
/// Flies a rotorcraft by asking for a velocity: it tilts the rotor towards the push that takes, and sets the throttle to match.
/// </summary>
public sealed class RotorcraftPilot(HeadlessGame game, Hands hands) : Pilot(game, hands)
{
    private const float CruiseSpeed = 16;
    private const float FastestClimb = 8;
    private const float SteepestTilt = 32;
    private const float TouchdownSpeed = 1.5f;
    private const float ClearHeight = 12;
    private const float RunIn = 30;
    private const float PassMargin = 4;
    private const float LegSeconds = 180;

    /// <summary>The tilt error that gets full stick.</summary>
    private const float FullStickError = 14;

    /// <summary>Above half throttle the lift doubles, so the next step up is only worth taking when much more is needed.</summary>
    private const float BoostThrottle = 0.6f;

    public ChopperController Chopper => Aircraft.Require<ChopperController>();

    public override bool IsOnGround => Chopper.isLanded;

    /// <summary>The throttle whose lift equals the weight.</summary>
    public float HoverThrottle => Body.Mass * -Physics.Gravity.Y / Chopper.EngineTorque;

    public override bool TakeOff()
    {
        return Fly(() => Steer(Vector3.Up * FastestClimb, Heading), () => Position.Y > ClearHeight && !IsOnGround, 30);
    }

    public override bool Settle(float height, float heading) => HoverAt(Position with { Y = height }, heading);

    public override bool FlyThrough(Vector3 point, Vector3 direction)
    {
        var course = new Course(point, direction == Vector3.Zero ? DirectionOf(Maths.HeadingOf(point - Position)) : direction);
        var gate = point - course.Direction * RunIn;
        var miss = float.MaxValue;

        // What has to go through the point is the cabin, not the root, which is down at the skids.
        var cabin = Aircraft.GetInChildren<CenterOfGravityHelicopter>()!.Transform;
        return Fly(() => Toward(gate, course.Heading), () => Vector3.Distance(Position, gate) < 8, LegSeconds)
            && Fly(Follow, () => course.Along(Position) > 2 * PassMargin, 30)
            && miss < PassMargin;

        Controls Follow()
        {
            miss = MathF.Min(miss, Vector3.Distance(cabin.Position, point));
            var offLine = course.Right * course.Across(cabin.Position) + Vector3.Up * (cabin.Position.Y - point.Y);
            return Steer(course.Direction * (CruiseSpeed / 2) - offLine * 0.6f, course.Heading);
        }
    }

    public override bool Land()
    {
        var (spot, heading) = Runway;
        return HoverAt(spot + Vector3.Up * ClearHeight, heading)
            && Fly(() => Steer(Approach(spot) with { Y = -TouchdownSpeed - Position.Y / 4 }, Heading), () => IsOnGround, 30)
            && FlyUntilSteady(() => new Controls(0), () => IsOnGround && Velocity.Length() < 0.1f, holdSeconds: 1, 10);
    }

    /// <summary>Flies to a point and comes to rest there.</summary>
    public bool HoverAt(Vector3 point, float heading) => FlyUntilSteady(
        () => Toward(point, heading),
        () => Vector3.Distance(Position, point) < 3 && Velocity.Length() < 1 && MathF.Abs(Maths.SignedAngle(heading - Heading)) < 15,
        holdSeconds: 1,
        LegSeconds);

    /// <summary>Heads for a point nose first, slowing down and turning to the given heading as it comes near.</summary>
    public Controls Toward(Vector3 point, float heading)
    {
        var isFar = ((point - Position) with { Y = 0 }).Length() > RunIn;
        return Steer(Approach(point), isFar ? Maths.HeadingOf(point - Position) : heading);
    }

    public Controls Steer(Vector3 velocity, float heading)
    {
        var push = (velocity - Velocity) * new Vector3(0.9f, 1.5f, 0.9f) + Velocity * Body.LinearDamping - Physics.Gravity;
        var level = push with { Y = 0 };
        var tilt = MathF.Min(MathF.Atan2(level.Length(), -Physics.Gravity.Y) * Maths.RadiansToDegrees, SteepestTilt);
        var lift = push.Y + MathF.Abs(Pitch) * Chopper.StallMultiplier / Body.Mass;
        var throttle = HoverThrottle * lift / -Physics.Gravity.Y / MathF.Max(Aircraft.Transform.Up.Y, 0.5f);
        return Tilt(level, tilt, heading, throttle >= BoostThrottle ? BoostThrottle : Math.Clamp(throttle, 0.05f, 0.49f));
    }

    /// <summary>Leans the rotor so many degrees from upright, towards a level direction.</summary>
    public Controls Tilt(Vector3 towards, float degrees, float heading, float throttle)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        var up = Aircraft.Transform.DirectionToLocal(towards.Normalized() * sin + Vector3.Up * cos);
        var turn = Maths.SignedAngle(heading - Heading);

        // The rudder does nothing up to half its travel, and then turns briskly.
        var rudder = MathF.Abs(turn) < 8 ? 0 : MathF.CopySign(0.55f, turn);
        return new Controls(throttle, Pitch: -Stick(up.Z), Roll: Stick(up.X), rudder);

        float Stick(float lean) => Math.Clamp(MathF.Atan2(lean, up.Y) * Maths.RadiansToDegrees / FullStickError, -1, 1);
    }

    private Vector3 Approach(Vector3 point)
    {
        var gap = point - Position;
        var level = gap with { Y = 0 };
        var climb = Math.Clamp(gap.Y * 0.6f, -FastestClimb, FastestClimb);
        return level.Normalized() * MathF.Min(level.Length() * 0.3f, CruiseSpeed) + Vector3.Up * climb;
    }
}
