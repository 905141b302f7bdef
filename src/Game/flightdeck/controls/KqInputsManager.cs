/*
 * Polls the input axes and keys once a frame and leaves the results in public fields. While the
 * seat is not occupied by the player nothing is read, so the fields keep their last values.
 */
namespace Windsock.Game;

/// <summary>Reads the airplane's auxiliary controls: auto-trim, slats, swept wing, wheel brake and the engine toggle.</summary>
public sealed class KqInputsManager : Component
{
    private const float EaseRate = 3;

    public bool occupied = true;
    public bool player = true;
    public Curve? trimCurve;

    public bool autoTrim;
    public float trimauto;
    public float shipRudder;
    public float slats;
    public float swept;
    public float wheelBrake;
    public bool engineOn;

    private KqPlaneControl? planeControl;

    protected override void OnStart() => planeControl = Get<KqPlaneControl>();

    protected override void OnFrame()
    {
        if (!occupied || !player)
        {
            return;
        }

        // XOR flips the switch only on the frame of the press. Switching off leaves trimauto at
        // its last value.
        autoTrim ^= Input.WentDown(Key.A);
        if (autoTrim && trimCurve is not null && planeControl is not null)
        {
            trimauto = trimCurve.Evaluate(planeControl.IAS);
        }

        float ease = EaseRate * Clock.Delta;
        shipRudder = Input.Axis(FlightAxes.ShipRudder);
        // Closes a share of the gap each frame: at 60 frames a second, 0.05 of it. Slats cannot go
        // below 0, unlike swept.
        slats = MathF.Max(0, Maths.Lerp(slats, Input.Axis(FlightAxes.Slats), ease));
        swept = Maths.Lerp(swept, Input.Axis(FlightAxes.Swept), ease);
        wheelBrake = Input.Axis(FlightAxes.WheelBrake);
        engineOn ^= Input.WentDown(FlightAxes.EngineToggle);
    }
}
