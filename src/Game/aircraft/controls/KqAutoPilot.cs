namespace Windsock.Game;

/// <summary>Flies toward the speed, heading, vertical speed and altitude set on the autopilot panel, ten corrections a second.</summary>
public sealed class KqAutoPilot : Component
{
    private const float TickSeconds = 0.1f;
    private const float SpeedSampleSeconds = 0.5f;
    private const int CaptureBand = 9;
    private const int TicksToCapture = 10;
    private const float HeavyMass = 2000;
    private const float FullThrottleStep = 0.01f;
    private const float FullPitchStep = 0.3f;
    private const float GentlePitchStep = 0.15f;
    private const float FullAileron = 0.04f;

    private static readonly (float Push, float Pull) CapturedLimits = (-0.1f, 0.1f);
    private static readonly (float Push, float Pull) LightLimits = (-0.3f, 0.4f);
    private static readonly (float Push, float Pull) HeavyLimits = (-0.05f, 0.4f);

    /// <summary>Aileron, elevator and rudder, for the stick router to use in place of the pilot's.</summary>
    public Vector3 autoInput;
    public int autoSpeed;
    public int autoHeading;

    /// <summary>In hundredths of a unit per second.</summary>
    public int autoVerticalSpeed;
    public int autoAltitude;
    public bool autoPilotOn;

    /// <summary>Knots gained over the last half second.</summary>
    private float acc;
    private float lastVelocidade;

    /// <summary>Ticks in a row spent near the target altitude.</summary>
    private int ctdAltitude;
    private float mass;
    private KqPlaneControl planeControl = null!;
    private HUDThrottle? throttle;

    private HUDThrottle Lever => throttle ??= Scene.Require<HUDThrottle>();

    /// <summary>How far the throttle moves in one tick. It backs off whenever the speed is changing fast, in either direction.</summary>
    public static float ThrottleStep(int speed, int target, float acc)
    {
        var (calm, share) = Math.Abs(speed - target) switch
        {
            < 8 => (0.5f, 1 / 6f),
            < 16 => (1, 0.25f),
            < 50 => (2.5f, 0.5f),
            _ => (5, 1f),
        };
        if (MathF.Abs(acc) > calm)
        {
            return -FullThrottleStep;
        }

        return FullThrottleStep * share * (speed < target ? 1 : -1);
    }

    /// <summary>How far the elevator input moves in one tick, to climb no faster than a rate that shrinks near the target.</summary>
    public static float PitchStep(int altitude, int target, int climbSetting, float verticalSpeed)
    {
        var easing = (target - altitude) switch
        {
            <= 15 => 10,
            <= 32 => 5,
            <= 99 => 2,
            _ => 1,
        };
        var band = MathF.Abs(climbSetting / 100f) / easing;
        if (altitude >= target || verticalSpeed > band)
        {
            return -FullPitchStep;
        }

        return verticalSpeed < -band ? FullPitchStep : GentlePitchStep;
    }

    /// <summary>The aileron input that turns the short way to <paramref name="target"/>. A positive roll is a bank to the left.</summary>
    public static float Aileron(int heading, int target, float roll)
    {
        var toTheRight = (target - heading + 360) % 360;
        var error = Math.Min(toTheRight, 360 - toTheRight);
        var (bankLimit, share) = error switch
        {
            <= 4 => (4, 0.25f),
            <= 9 => (8, 1 / 3f),
            <= 19 => (8, 0.5f),
            _ => (20, 1f),
        };
        if (MathF.Abs(roll) > bankLimit)
        {
            return MathF.CopySign(FullAileron, roll);
        }

        return FullAileron * share * (toTheRight is > 0 and < 180 ? 1 : -1);
    }

    public void autoPilotOnOff(bool status)
    {
        autoPilotOn = Lever.isAutoPilot = status;
        if (status)
        {
            Every(TickSeconds, TickSeconds, updateInputs);
        }
        else
        {
            Cancel(updateInputs);
        }
    }

    public void updateAircraftPilot(int speed, int heading, int verticalSpeed, int altitude) =>
        (autoSpeed, autoHeading, autoVerticalSpeed, autoAltitude) = (speed, heading, verticalSpeed, altitude);

    protected override void OnStart()
    {
        planeControl = Require<KqPlaneControl>();
        mass = Require<Body>().Mass;
        Every(TickSeconds, SpeedSampleSeconds, updateAcc);
    }

    private void updateAcc()
    {
        acc = planeControl.IAS - lastVelocidade;
        lastVelocidade = planeControl.IAS;
    }

    private void updateInputs()
    {
        // Without the upper stop, a speed that cannot be reached would wind the engines up past full power for ever.
        Lever.throttlePosition = Maths.Clamp01(Lever.throttlePosition + ThrottleStep(planeControl.IAS, autoSpeed, acc));
        HoldAltitude(planeControl.altimeterAltitude);

        var attitude = Transform.Euler;
        autoInput.X = Aileron((int)attitude.Y, autoHeading, Maths.SignedAngle(attitude.Z));
    }

    private void HoldAltitude(int altitude)
    {
        ctdAltitude = Math.Abs(altitude - autoAltitude) <= CaptureBand ? ctdAltitude + 1 : 0;
        var approachLimits = mass < HeavyMass ? LightLimits : HeavyLimits;
        var (push, pull) = ctdAltitude > TicksToCapture ? CapturedLimits : approachLimits;
        var step = PitchStep(altitude, autoAltitude, autoVerticalSpeed, planeControl.VerticalSpeed);
        autoInput.Y = Math.Clamp(autoInput.Y + step, push, pull);
    }
}
