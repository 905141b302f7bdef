namespace Windsock.Game;

// The landing objective: a real flight, then some seconds of slow contact once the mission asks for a landing.
public sealed partial class ChopperController
{
    private const float FastestLandingSquared = 15;

    private readonly LandingCheck landingCheck = new();
    private MissionController? missionController;

    private void CheckLanding(MissionController mission)
    {
        if (landingCheck.Tick(Clock.Delta, isLanded, mission.manouversCompleteds, myBody.Velocity.LengthSquared() <= FastestLandingSquared))
        {
            mission.CheckMissionIsCompleted((int)MissionType.LandAircraft);
        }
    }
}
