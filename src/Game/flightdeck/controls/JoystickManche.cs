namespace Windsock.Game;

/// <summary>Turns the stick values into the aircraft's control inputs every physics step, or lets the autopilot fly.</summary>
public sealed class JoystickManche : Component
{
    public const float PitchGain = 5;

    private const float RudderGain = 0.5f;

    public static bool usingAccelerometer = true;

    public float max = 1;
    public float min = 0.01f;

    /// <summary>
    /// A lower saturation of the pitch command, which a rotorcraft's template may set: a rotorcraft's pitch command is degrees of
    /// tilt each physics step, and the whole of it tips a light one over within two seconds.
    /// </summary>
    public float maxPitch = 1;

    private float manualX;
    private float manualY;
    private float manualZ;
    private AirplaneController? airplaneController;
    private KqAutoPilot? autoPilot;
    private Helicopter? helicopter;

    /// <summary>The pilot's strongest command of the latest step, from 0 to 1.</summary>
    public float LargestCommand => MathF.Max(MathF.Abs(manualX), MathF.Max(MathF.Abs(manualY), MathF.Abs(manualZ)));

    private bool AirplaneAssigned => airplaneController is not null;

    private bool HeliAssigned => helicopter is not null;

    protected override void OnStart() => Owner.Add<CalibrationManager>();

    protected override void OnPhysicsStep()
    {
        if (!(AircraftsPrefab.IsHelicopter ? HeliAssigned : AirplaneAssigned))
        {
            Bind();
            return;
        }

        controllerManche();
        if (airplaneController is not null)
        {
            bool automatic = HUDAutoPilot.autoPilotOn && autoPilot is not null;
            Vector3 input = automatic ? autoPilot!.autoInput : new Vector3(manualX, manualY, manualZ);
            airplaneController.inputAileron = input.X;
            airplaneController.inputElevator = input.Y;
            airplaneController.inputRudder = input.Z;
        }
        else if (helicopter is not null)
        {
            helicopter.inputAileron = -manualX;
            helicopter.inputNose = -manualY;
            helicopter.inputRudder = manualZ;
        }
    }

    private void Bind()
    {
        if (AircraftsPrefab.IsHelicopter)
        {
            helicopter = Scene.Find<Helicopter>();
            return;
        }

        airplaneController = Scene.Find<AirplaneController>();
        autoPilot = airplaneController?.Get<KqAutoPilot>();
    }

    private void controllerManche()
    {
        manualX = Limit(Joystick3DRight.JoyX);
        manualY = Math.Clamp(Limit(Joystick3DRight.JoyY * PitchGain), -maxPitch, maxPitch);
        manualZ = Limit(Joystick3DLeft.Joyrudder * RudderGain);
    }

    private float Limit(float command) => MathF.Abs(command) < min ? 0 : Math.Clamp(command, -max, max);
}
