/*
 * Copies the throttle into movement for LeverCockpit to pose; the base clamps it to 0 to 1, so
 * reverse thrust leaves the lever at rest.
 */
namespace Windsock.Game;

/// <summary>The throttle lever.</summary>
public sealed class LEVERThrottle : LeverCockpit
{
    private const float ThrottlePeriod = 0.05f;

    private AirplaneController? airplaneController;

    protected override void OnStart()
    {
        Init();
        Every(ThrottlePeriod, ThrottlePeriod, updateLeverTrottle);
    }

    private void updateLeverTrottle()
    {
        // Looked up on the timer, so the controller may appear late; reading starts on the tick
        // after it is found.
        if (airplaneController.IsMissing())
        {
            airplaneController = aircraft.Get<AirplaneController>();
        }
        else
        {
            movement = airplaneController.throttle;
        }
    }
}
