namespace Windsock.Game;

/// <summary>
/// The fixed-wing force model: stability, damping, control and drag forces at named points of the airframe. It also
/// publishes the flight numbers that instruments read. Lift comes from <see cref="KqAerodynamicElement"/>.
/// </summary>
public sealed partial class KqPlaneControl : Component
{
    public const float KnotsPerUnit = 1.94f;

    // Each force grows with speed, and equals its gain at the speed named here.
    public const float StabilitySpeed = 50;
    public const float RollDampingSpeed = 30;
    public const float AileronSpeed = 80;
    public const float RudderSpeed = 20;
    public const float TailWheelRudderSpeed = 40;
    public const float BrakeSpeed = 50;

    private const float IdleThrottle = 0.25f;
    private const float IdleRollingDrag = 5;
    private const float LandedSpeed = 15;

    /// <summary>Multipliers of the body's moment about x, which give the moments about all three axes.</summary>
    public Vector3 inertiaTensors = Vector3.One;
    public float aileronForce;
    public float elevatorForce;
    public float rudderForce;
    public float vertStabForce;
    public int elevatorThreshold = 50;
    public float aileronDamp;
    public float forwardStab;
    public float parasitDrag;

    /// <summary>Drag coefficient by <see cref="IAS"/>. The drag has no sign, so this must be 0 at a standstill.</summary>
    public required Curve CurveDrag;
    public float dragOnMachSpeed = 1;
    public float aeroBrake;
    public required Transform steerWheel;
    public bool isTailWheel;
    public float maxSteerAngle;
    public int altimeterCorrection;
    public float AngleOfAttack;

    /// <summary>Forward speed in units per second. A template's value launches the airplane along the world's z axis.</summary>
    public float Speed;

    /// <summary>Indicated airspeed in knots.</summary>
    public int IAS;
    public float VerticalSpeed;
    public int altimeterAltitude;

    public bool aerobrakeon;
    public bool haveSpoiler;
    public bool grounded = true;
    public bool GearDwn;
    public bool wheelon;

    private readonly LandingCheck landingCheck = new();

    /// <summary>The airplane has made a landing that counted for its mission.</summary>
    public bool isLanded { get; private set; }

    public void updateAltimeterCorrection(float value) => altimeterCorrection = (int)value;

    protected override void OnPhysicsStep()
    {
        var FusAero = LocalVelocityAt(A2);
        Speed = FusAero.Z;
        IAS = (int)(Speed * KnotsPerUnit);
        VerticalSpeed = myBody.Velocity.Y;

        Stabilise(FusAero.X);
        ApplyControls();
        ApplyDrag();
        CheckLanding();

        var steering = maxSteerAngle * airplaneController.axisRudder;
        steerWheel.LocalEuler = steerWheel.LocalEuler with { Y = isTailWheel ? -steering : steering };
    }

    protected override void OnLateFrame() => altimeterAltitude = (int)Transform.Position.Y - altimeterCorrection;

    private void Stabilise(float sideslip)
    {
        Resist(A1, forwardStab * Speed / StabilitySpeed);
        Resist(LAileron, aileronDamp * Speed / RollDampingSpeed);
        Resist(RAileron, aileronDamp * Speed / RollDampingSpeed);
        Push(vertStabActionPoint, Vector3.Right * (-sideslip * vertStabForce));
    }

    private void ApplyControls()
    {
        var aileron = aileronForce * airplaneController.axisAileron * Speed / AileronSpeed;
        Push(LAileron, Vector3.Up * aileron);
        Push(RAileron, Vector3.Up * -aileron);
        Push(elevatorActionPoint, Vector3.Up * (-elevatorForce * airplaneController.axisElevator * Speed / elevatorThreshold));

        // On the ground a nose wheel does all the steering.
        if (!wheelsManager.grounded || isTailWheel)
        {
            var fullAt = wheelsManager.grounded ? TailWheelRudderSpeed : RudderSpeed;
            Push(vertStabActionPoint, Vector3.Right * (-rudderForce * airplaneController.axisRudder * Speed / fullAt));
        }
    }

    private void ApplyDrag()
    {
        var dragCoeff = CurveDrag.Evaluate(IAS) * dragOnMachSpeed;
        Push(Cog, Vector3.Forward * (-parasitDrag * dragCoeff));
        Push(A2, Vector3.Forward * (-BrakingFactor() * aeroBrake * Speed / BrakeSpeed));
    }

    /// <summary>How many times <see cref="aeroBrake"/> holds the airplane back: ground, rolling, idle and airbrake drag together.</summary>
    private float BrakingFactor()
    {
        var throttle = airplaneController.throttle;
        var idling = throttle <= IdleThrottle;
        var airbrake = aerobrakeon && (haveSpoiler || grounded) ? 1 : 0;
        if (grounded)
        {
            return airbrake + 1 + (idling ? IdleRollingDrag : 1);
        }

        return airbrake + (idling ? MathF.Max((IdleThrottle - throttle) * 10, 1) : 0);
    }

    private void CheckLanding()
    {
        var landingWanted = missionController is { manouversCompleteds: true };

        // A wreck at rest or a replay over the runway is not flying: its time on the ground must not finish a landing.
        if (PlayerAircraft.IsFlown && landingCheck.Tick(Clock.Step, grounded, landingWanted, Speed <= LandedSpeed))
        {
            isLanded = true;
            missionController!.CheckMissionIsCompleted((int)MissionType.LandAircraft);
        }
    }

    /// <summary>Opposes a point's motion along the airplane's up axis.</summary>
    private void Resist(Transform point, float gain) => Push(point, Vector3.Up * (-LocalVelocityAt(point).Y * gain));

    private Vector3 LocalVelocityAt(Transform point) => Transform.DirectionToLocal(myBody.VelocityAt(point.Position));

    private void Push(Transform point, Vector3 localForce) => myBody.AddForceAt(Transform.DirectionToWorld(localForce), point.Position);
}
