namespace Windsock.Game;

/// <summary>Draws vapour from a wing tip once the stick has been held hard over, or hard back or forward, for a second.</summary>
public sealed class WingTrailController : Component
{
    private const float HardInput = 0.7f;
    private const float SecondsBeforeVapour = 1;
    private const float TrailSeconds = 0.5f;
    private const float ShrinkRate = 0.5f;

    private AirplaneController airplaneController = null!;
    private Trail thisTrail = null!;

    // Seconds of hard roll, and of hard pitch.
    private float time;
    private float time2;

    protected override void OnStart()
    {
        airplaneController = Scene.Require<AirplaneController>();
        thisTrail = Require<Trail>();
    }

    protected override void OnFrame()
    {
        time = IsHard(airplaneController.axisAileron) ? time + Clock.Delta : 0;
        time2 += IsHard(airplaneController.axisElevator) ? Clock.Delta : 0;
        if (!IsHard(airplaneController.inputElevator))
        {
            time2 = 0;
        }

        Feed(time);
        Feed(time2);
    }

    private static bool IsHard(float input) => MathF.Abs(input) > HardInput;

    private void Feed(float heldSeconds)
    {
        thisTrail.Time = heldSeconds > SecondsBeforeVapour ? TrailSeconds : MathF.Max(thisTrail.Time - (ShrinkRate * Clock.Delta), 0);
    }
}
