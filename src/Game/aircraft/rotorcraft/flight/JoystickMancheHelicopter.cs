namespace Windsock.Game;

/// <summary>Flies the rotorcraft above it from the named input axes, in place of the on-screen sticks.</summary>
public sealed class JoystickMancheHelicopter : JoystickController
{
    private const float TiltGain = 40;

    public static bool usingAccelerometer = true;
    public static Vector2 axis;

    public Helicopter? aircraft;
    public float manualX;
    public float manualY;
    public float manualZ;
    public float max = 1;

    /// <summary>The dead zone of roll and rudder.</summary>
    public float min = 0.01f;

    public Vector3 accel;

    public override void clicked()
    {
    }

    public override void init()
    {
    }

    public void ChangeRef(Helicopter helicopter) => aircraft = helicopter;

    /// <summary>Takes roll and pitch from the device's tilt.</summary>
    public void controllerAccelerometer()
    {
        accel = CalibrationManager.FixedAcceleration() * Clock.Delta * TiltGain;
        manualX = -accel.X;
        manualY = accel.Y;
        axis = new Vector2(manualX, manualY);
    }

    protected override void OnPhysicsStep()
    {
        if (aircraft.IsMissing())
        {
            aircraft = Owner.Parent?.Get<Helicopter>();
            return;
        }

        usingAccelerometer = false;
        axis = new Vector2(Input.Axis(FlightAxes.Aileron), Input.Axis(FlightAxes.Elevator));
        aircraft.inputAileron = manualX = PastDeadZone(axis.X);
        aircraft.inputNose = manualY = Math.Clamp(axis.Y, -max, max);
        aircraft.inputRudder = manualZ = PastDeadZone(Input.Axis(FlightAxes.Rudder));
    }

    private float PastDeadZone(float value) => MathF.Abs(value) < min ? 0 : Math.Clamp(value, -max, max);
}
