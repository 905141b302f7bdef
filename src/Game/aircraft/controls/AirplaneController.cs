/*
 * Turns stick input and trim into smoothed axes on each physics step, then rotates the ailerons,
 * elevators, rudders and spoilers from their rest poses. A repeating check after start records
 * those poses once left ailerons have been assigned; until then the physics step returns early and
 * leaves axes and surfaces untouched. KqEnginesManager reads the throttle from here, while
 * KqControlAnimator and KqElevatorWithAileron read the axes. KqElevatorWithAileron also writes the
 * extra elevator deflections that the physics step adds in.
 */
namespace Windsock.Game;

/// <summary>
/// Where the pilot's wishes enter an airplane: it smooths the stick into the axes that the force model reads, holds the
/// throttle, trims and spoilers, and moves the visible control surfaces.
/// </summary>
public sealed partial class AirplaneController : Component
{
    private const float SmoothingRate = 5;
    private const float RestPosePeriod = 0.1f;
    private const float CalibrationDelay = 2;

    /// <summary>
    /// Targets, not positions: the axes chase them, and a sum with trim beyond -1 to 1 is clamped
    /// in Smooth.
    /// </summary>
    public float inputAileron;
    public float inputElevator;
    public float inputRudder;
    public float axisAileron;
    public float axisElevator;
    public float axisRudder;
    /// <summary>
    /// KqEngine.Drive multiplies this by 100 to get the rate it spools toward, so 0.6 settles at
    /// 60.
    /// </summary>
    public float throttle;
    public float hudRudderAxisTrim;
    public float hudElevatorTrim;
    public float hudFuelBalance;

    /// <summary>The controls stay still on an airplane without a left aileron.</summary>
    public SceneObject[] aileronsLeft = [];
    public SceneObject[] aileronsRight = [];
    public SceneObject[] elevatorsLeft = [];
    public SceneObject[] elevatorsRight = [];
    public SceneObject[] rudders = [];
    public SceneObject[] spoilersLeft = [];
    public SceneObject[] spoilersRight = [];
    public Vector3 aileronAxis = Vector3.Right;
    public Vector3 elevatorAxis = Vector3.Right;
    public Vector3 rudderAxis = Vector3.Down;
    public Vector3 spoilersAxis = Vector3.Right;
    public float surfaceMaxAngle = 22;
    public float rudderMaxAngle = 28;
    public float spoilerMaxAngle = 50;

    /// <summary>Extra deflection of one elevator, as a share of <see cref="surfaceMaxAngle"/>.</summary>
    public float elevatorLeftPlusDeflection;
    public float elevatorRightPlusDeflection;

    private KqPlaneControl planeControl = null!;
    private AircraftInfo aircraftInfo = null!;
    /// <summary>
    /// Null means that the rest poses are not recorded yet, which holds OnPhysicsStep back.
    /// </summary>
    private Quaternion[]? aileronsLeftFirstRotation;
    private Quaternion[] aileronsRightFirstRotation = [];
    private Quaternion[] elevatorsLeftFirstRotation = [];
    private Quaternion[] elevatorsRightFirstRotation = [];
    private Quaternion[] ruddersFirstRotation = [];
    private Quaternion[] spoilersLeftFirstRotation = [];
    private Quaternion[] spoilersRightFirstRotation = [];

    /// <summary>The fixed elevator trim of a class of airplane, or null where the pilot's own applies.</summary>
    public static float? ElevatorTrimOf(AircraftPadrao type) => type switch
    {
        AircraftPadrao.Cessna => -0.25f,
        AircraftPadrao.Fighter => -0.32f,
        AircraftPadrao.Jato => -0.12f,
        AircraftPadrao.WW2 => -0.1f,
        _ => null,
    };

    protected override void OnCreated() => planeControl = Require<KqPlaneControl>();

    protected override void OnStart()
    {
        aircraftInfo = Require<AircraftInfo>();
        planeControl.aerobrakeon = spoilersON;
        CutClips();
        Every(RestPosePeriod, RestPosePeriod, updateFirstRotations);
        new SceneObject("Joystick").Add<JoystickManche>();
        After(CalibrationDelay, calibrateAccelerometer);
    }

    protected override void OnPhysicsStep()
    {
        if (aileronsLeftFirstRotation is null)
        {
            return;
        }

        // For the classes listed in ElevatorTrimOf this overwrites hudElevatorTrim on each step,
        // so a value set elsewhere does not last; for others the field keeps its value.
        hudElevatorTrim = ElevatorTrimOf(aircraftInfo.aircraftType) ?? hudElevatorTrim;
        axisElevator = Smooth(axisElevator, inputElevator + hudElevatorTrim);
        axisAileron = Smooth(axisAileron, inputAileron);
        axisRudder = Smooth(axisRudder, inputRudder + hudRudderAxisTrim);
        UpdateSpoilers();

        // The extra joins after smoothing and clamping, so the angle can pass surfaceMaxAngle: an
        // axis of 1 with 0.2 extra turns 1.2 * 22 = 26.4 degrees.
        var leftElevator = (axisElevator + elevatorLeftPlusDeflection) * surfaceMaxAngle;
        var rightElevator = (axisElevator + elevatorRightPlusDeflection) * surfaceMaxAngle;
        // Opposite signs work the pair against each other: at an axis of 0.5 the left turns -11
        // degrees and the right 11.
        moveControlSurface(aileronsLeft, aileronsLeftFirstRotation, aileronAxis, -axisAileron * surfaceMaxAngle);
        moveControlSurface(aileronsRight, aileronsRightFirstRotation, aileronAxis, axisAileron * surfaceMaxAngle);
        moveControlSurface(rudders, ruddersFirstRotation, rudderAxis, axisRudder * rudderMaxAngle);
        moveControlSurface(elevatorsLeft, elevatorsLeftFirstRotation, elevatorAxis, leftElevator);
        moveControlSurface(elevatorsRight, elevatorsRightFirstRotation, elevatorAxis, rightElevator);
        moveControlSurface(spoilersLeft, spoilersLeftFirstRotation, spoilersAxis, axisSpoilerLeft * spoilerMaxAngle);
        moveControlSurface(spoilersRight, spoilersRightFirstRotation, spoilersAxis, axisSpoilerRight * spoilerMaxAngle);
    }

    /// <summary>
    /// Closes a share of the remaining gap on each step, so the axis eases in. With a step of 0.02
    /// s the share is 0.1: an input of 1.4 counts as 1 and takes the axis from 0 to 0.1, then to
    /// 0.19.
    /// </summary>
    private static float Smooth(float axis, float input) => Maths.Lerp(axis, Math.Clamp(input, -1, 1), Clock.Step * SmoothingRate);

    private static Quaternion[] RotationsOf(SceneObject[] surfaces) =>
        Array.ConvertAll(surfaces, surface => surface.Transform.LocalRotation);

    /// <summary>
    /// Starts from the recorded rest pose, not the current one, so deflections do not add up from
    /// step to step. The recorded poses bound the loop: a surface array must not become shorter
    /// after recording, and surfaces appended later stay still.
    /// </summary>
    private static void moveControlSurface(SceneObject[] surfaces, Quaternion[] firstRotations, Vector3 axis, float degrees)
    {
        var deflection = Quaternion.About(axis, degrees);
        for (var i = 0; i < firstRotations.Length; i++)
        {
            surfaces[i].Transform.LocalRotation = firstRotations[i] * deflection;
        }
    }

    /// <summary>
    /// Repeats until left ailerons exist, and that pass is the last. The other surfaces must be
    /// assigned by then, or their rest arrays stay empty and this class does not move them.
    /// </summary>
    private void updateFirstRotations()
    {
        if (aileronsLeft.Length > 0)
        {
            Cancel(updateFirstRotations);
            aileronsLeftFirstRotation = RotationsOf(aileronsLeft);
        }

        aileronsRightFirstRotation = RotationsOf(aileronsRight);
        elevatorsLeftFirstRotation = RotationsOf(elevatorsLeft);
        elevatorsRightFirstRotation = RotationsOf(elevatorsRight);
        ruddersFirstRotation = RotationsOf(rudders);
        spoilersLeftFirstRotation = RotationsOf(spoilersLeft);
        spoilersRightFirstRotation = RotationsOf(spoilersRight);
    }

    private void calibrateAccelerometer() => CalibrationManager.Calibrate();
}
