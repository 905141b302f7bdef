namespace Windsock.Game;

// The landing objective: a real flight, then some seconds of slow contact once the mission asks for a landing.
public sealed partial class ChopperController
{
    private const float FastestLandingSquared = 15;

    private readonly LandingCheck landingCheck = new();
    private MissionController? missionController;

    private void CheckLanding(MissionController mission)
    {
        bool slowEnough = myBody.Velocity.LengthSquared() <= FastestLandingSquared;

        // A replay carrying the rotorcraft back over the pad is not flying: its time on the ground must not finish a landing.
        if (PlayerAircraft.IsFlown && landingCheck.Tick(Clock.Delta, isLanded, mission.manouversCompleteds, slowEnough))
        {
            mission.CheckMissionIsCompleted((int)MissionType.LandAircraft);
        }
    }
}
