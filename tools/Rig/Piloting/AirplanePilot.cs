using Windsock.Content.Airplanes;

namespace Windsock.Rig;

/// <summary>Flies an airplane by banking to turn and pulling to hold a climb angle, with the feel of one who knows the type.</summary>
public sealed partial class AirplanePilot(HeadlessGame game, Hands hands) : Pilot(game, hands)
{
    public const float CruiseThrottle = 0.5f;

    private const float SteepestBank = 65;
    private const float SteepestClimb = 18;
    private const float SteepestDescent = 16;

    // How quickly each error is taken out, per second. Each loop is slower than the one inside it.
    private const float BankResponse = 3;
    private const float ClimbResponse = 1.6f;
    private const float HeadingResponse = 1;
    private const float HeightResponse = 0.5f;
    private const float TrimResponse = 0.7f;

    /// <summary>The controls take about this many seconds to act, so the pilot eases them off that much early.</summary>
    private const float ControlLag = 0.15f;

    /// <summary>The pull that is held to make up for flying off the trimmed speed.</summary>
    private float trim;

    public FlightTuning Tuning => FlightTunings.For(Aircraft.Name);

    public KqPlaneControl Plane => Aircraft.Require<KqPlaneControl>();

    public override bool IsOnGround => Plane.grounded;

    /// <summary>Degrees that the flight path rises.</summary>
    public float Climb => MathF.Asin(Math.Clamp(Velocity.Y / Speed, -1, 1)) * Maths.RadiansToDegrees;

    private float Speed => MathF.Max(Velocity.Length(), 1);

    /// <summary>Degrees per second at which gravity alone would bend the flight path.</summary>
    private float GravityRate => -Physics.Gravity.Y / Speed * Maths.RadiansToDegrees;

    public override bool Settle(float height, float heading) => FlyUntilSteady(
        () => Toward(height, heading),
        () => MathF.Abs(Position.Y - height) < 3 && MathF.Abs(Velocity.Y) < 1 && MathF.Abs(TurnTo(heading)) < 2 && MathF.Abs(Bank) < 3,
        holdSeconds: 2,
        seconds: 120);

    /// <summary>The controls that lead to a height and a heading, with more power in a climb.</summary>
    public Controls Toward(float height, float heading)
    {
        var climb = ClimbTo(height);
        return Steer(climb, BankFor(heading), CruiseThrottle + MathF.Max(climb, 0) / 40);
    }

    /// <summary>The controls that lead to a climb angle and a bank.</summary>
    public Controls Steer(float climb, float bank, float throttle)
    {
        var rates = Rates;
        var bankError = Maths.SignedAngle(bank - Bank);
        var roll = BankResponse * (bankError - rates.Z * ControlLag) / Tuning.RollRate;

        // Only the upright share of the lift holds the airplane up; on its side or its back, it rolls level before it pulls.
        var upright = MathF.Cos(Bank * Maths.DegreesToRadians);
        var gravity = GravityRate * MathF.Cos(Climb * Maths.DegreesToRadians);
        var wanted = upright < 0.2f ? 0 : (ClimbResponse * (climb - Climb) + gravity) / upright - gravity * upright;
        var shortfall = (wanted - rates.X) / Tuning.PitchRate;
        var pull = wanted / Tuning.PitchRate + shortfall / 2 + trim;
        if (MathF.Abs(pull) < 1)
        {
            trim = Math.Clamp(trim + shortfall * TrimResponse * Clock.Delta, -0.5f, 0.5f);
        }

        return new Controls(Maths.Clamp01(throttle), Math.Clamp(pull, -1, 1), Math.Clamp(roll, -1, 1));
    }

    /// <summary>The climb angle that closes on a height, which may itself be changing at some units per second.</summary>
    public float ClimbTo(float height, float heightRate = 0)
    {
        var verticalSpeed = (height - Position.Y) * HeightResponse + heightRate;
        return Math.Clamp(verticalSpeed / Speed * Maths.RadiansToDegrees, -SteepestDescent, SteepestClimb);
    }

    /// <summary>The bank that turns to a heading: gentle near the ground, and no more than can be rolled off in time.</summary>
    private float BankFor(float heading)
    {
        var response = HeadingResponse * MathF.Min(1, Tuning.RollRate / 110);
        var bank = MathF.Atan(TurnTo(heading) * response / GravityRate) * Maths.RadiansToDegrees;
        var limit = Math.Clamp(Position.Y * 2.5f, 3, SteepestBank);
        return Math.Clamp(bank, -limit, limit);
    }

    private float TurnTo(float heading) => Maths.SignedAngle(heading - Maths.HeadingOf(Velocity));
}
