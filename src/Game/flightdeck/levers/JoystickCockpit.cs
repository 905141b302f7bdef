/*
 * Poses the column from two smoothed input axes on a timer. OnStart records the rest pose and
 * picks the travel for the JOYSTICK_TYPE, then updateManche offsets that rest pose on each tick.
 * The type also decides whether the base leans or slides, and which object Steer turns.
 */
namespace Windsock.Game;

/// <summary>The control column of the 3D cockpit, which follows the elevator and aileron axes.</summary>
public sealed class JoystickCockpit : Component
{
    /// <summary>A wheel on a shaft that slides out of the panel.</summary>
    public const int JOYSTICK_CESSNA = 0;

    /// <summary>A wheel on a column that leans.</summary>
    public const int JOYSTICK_BOEING = 1;

    /// <summary>A stick.</summary>
    public const int JOYSTICK_AIRBUS = 2;

    private const float Period = 0.05f;
    private const float Responsiveness = 100;
    private const float WheelDegrees = 45;
    private const float ColumnDegrees = 12;
    private const float StickDegrees = 15;

    public required int JOYSTICK_TYPE;
    public required SceneObject joystickBase;
    public required SceneObject joystickTurn;

    /// <summary>The travel fore and aft. A template gives it only for the sliding shaft, as a length.</summary>
    public float maxBase;

    private float maxTurn = WheelDegrees;
    /// <summary>
    /// Euler angles for the leaning types, but a local position for JOYSTICK_CESSNA.
    /// </summary>
    private Vector3 firstBase;
    private Vector3 firstTurn;
    private float axisElevator;
    private float axisAileron;

    protected override void OnStart()
    {
        firstBase = joystickBase.Transform.LocalEuler;
        firstTurn = joystickTurn.Transform.LocalEuler;
        switch (JOYSTICK_TYPE)
        {
            case JOYSTICK_BOEING:
                maxBase = ColumnDegrees;
                break;
            case JOYSTICK_AIRBUS:
                // A stick leans equally far both ways, so the wheel's 45 degrees are replaced as
                // well.
                maxBase = maxTurn = StickDegrees;
                break;
            case JOYSTICK_CESSNA:
                // The neutral point lies maxBase below the placed position, so full positive
                // elevator brings the shaft back up to where it was placed.
                firstBase = joystickBase.Transform.LocalPosition + (Vector3.Down * maxBase);
                break;
        }

        Every(Period, Period, updateManche);
    }

    private void updateManche()
    {
        // The share of the gap closed depends on Clock.Delta: 0.005 s closes half, and 0.01 s
        // closes all of it.
        axisElevator = Maths.Lerp(axisElevator, Input.Axis(FlightAxes.Elevator), Responsiveness * Clock.Delta);
        axisAileron = Maths.Lerp(axisAileron, Input.Axis(FlightAxes.Aileron), Responsiveness * Clock.Delta);

        Transform column = joystickBase.Transform;
        // Degrees for the leaning types, a length for the shaft. An elevator of 0.5 on
        // JOYSTICK_BOEING gives 6, so X becomes 6 degrees less than at rest.
        float pull = axisElevator * maxBase;
        switch (JOYSTICK_TYPE)
        {
            case JOYSTICK_BOEING:
                column.LocalEuler = column.LocalEuler with { X = firstBase.X - pull };
                Steer(joystickTurn.Transform);
                break;
            case JOYSTICK_AIRBUS:
                column.LocalEuler = column.LocalEuler with { Z = firstBase.X - pull };
                Steer(joystickTurn.Transform);
                break;
            case JOYSTICK_CESSNA:
                column.LocalPosition = column.LocalPosition with { Y = firstBase.Y + pull };
                // Here the sliding object is also the one that turns, whereas the other types turn
                // joystickTurn.
                Steer(column);
                break;
        }
    }

    /// <summary>
    /// Measured from the rest angle rather than the current one, so repeated ticks don't add up.
    /// With maxTurn at 45, an aileron of -1 gives 45 degrees below rest.
    /// </summary>
    private void Steer(Transform wheel) => wheel.LocalEuler = wheel.LocalEuler with { Y = firstTurn.Y + (axisAileron * maxTurn) };
}
