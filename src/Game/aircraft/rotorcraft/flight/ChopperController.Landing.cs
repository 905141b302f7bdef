namespace Windsock.Game;

// The landing objective: a real flight, then some seconds of slow contact once the mission asks for a landing.
public sealed partial class ChopperController
{
    private const float ShortestFlight = 5;
    private const float ContactThatEndsFlight = 3;
    private const float ContactThatCounts = 4;
    private const float FastestLandingSquared = 15;

    private MissionController? missionController;
    private float timerToLand;
    private float timerToFly;
    private bool isCompleted;

    /// <summary>The last flight was long enough for a landing to count.</summary>
    private bool isGrounded;

    private void CheckLanding(MissionController mission)
    {
        if (!isLanded)
        {
            timerToFly += Clock.Delta;
            isGrounded = timerToFly >= ShortestFlight;
            if (isGrounded)
            {
                timerToLand = 0;
                isCompleted = false;
            }
        }
        else if (mission.manouversCompleteds)
        {
            timerToLand += Clock.Delta;
            if (timerToLand >= ContactThatEndsFlight)
            {
                timerToFly = 0;
            }

            if (timerToLand > ContactThatCounts && isGrounded && !isCompleted && myBody.Velocity.LengthSquared() <= FastestLandingSquared)
            {
                isCompleted = true;
                mission.CheckMissionIsCompleted((int)MissionType.LandAircraft);
            }
        }
    }
}
