/*
 * Tests the autopilot's control rules at two levels. ThrottleStep, PitchStep and Aileron are
 * called as plain functions, one row per situation, while the last test runs the autopilot on an
 * aircraft in the flight scene and reads the elevator and throttle it has built up over time.
 */
namespace Windsock.Tests;

public sealed class AutoPilotTests : EngineTest
{
    [Theory]
    [InlineData(95, 100, 0, 0.01f / 6)]
    [InlineData(110, 100, 1, -0.0025f)]
    [InlineData(60, 100, 2, 0.005f)]
    [InlineData(20, 100, 5, 0.01f)]
    [InlineData(95, 100, -1, -0.01f)]
    [InlineData(105, 100, 1, -0.01f)]
    public void TheThrottleCreepsTowardTheSpeedAndBacksOffWhileItChanges(int knots, int target, float acc, float step) =>
        Assert.Equal(step, KqAutoPilot.ThrottleStep(knots, target, acc), 1e-6);

    /// <summary>
    /// With 100 still to climb, a rate of 4.9 gets a step up, but with 99 to go a rate of 2.6
    /// already gets a step down.
    /// </summary>
    [Theory]
    [InlineData(200, -9, -0.3f)]
    [InlineData(100, 4.9f, 0.15f)]
    [InlineData(101, 2.6f, -0.3f)]
    [InlineData(168, 0.9f, 0.15f)]
    [InlineData(185, 0.6f, -0.3f)]
    [InlineData(185, -0.6f, 0.3f)]
    public void TheClimbTo200IsHeldToARateThatNarrowsOnTheWay(int altitude, float verticalSpeed, float step) =>
        Assert.Equal(step, KqAutoPilot.PitchStep(altitude, 200, -500, verticalSpeed));

    /// <summary>
    /// Heading 350 to 10 counts as 20 degrees right, not 340 left. A roll of 25 reverses the
    /// aileron even though the turn is unfinished.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0, 0.04f)]
    [InlineData(10, 350, 0, -0.04f)]
    [InlineData(10, 350, 25, 0.04f)]
    [InlineData(350, 10, -25, -0.04f)]
    [InlineData(100, 115, 0, 0.02f)]
    [InlineData(100, 115, -9, -0.04f)]
    [InlineData(200, 197, 0, -0.01f)]
    public void TheAileronTurnsTheShortWayWithinABankLimit(int heading, int target, float roll, float aileron) =>
        Assert.Equal(aileron, KqAutoPilot.Aileron(heading, target, roll), 1e-6);

    [Fact]
    public void TheElevatorIsHeldTighterOnceTheAltitudeIsCapturedAndTheThrottleStopsAtFull()
    {
        Pilot pilot = FreeFlight.Start(Game, "ailerontrainner");
        // A kinematic body stays where it is, so the altitude error changes with the target alone.
        pilot.Body.IsKinematic = true;
        var autoPilot = pilot.Aircraft.Require<KqAutoPilot>();

        // The panel would put its own targets in place of the test's.
        Scene.Find<HUDAutoPilot>()?.DestroyNow();
        autoPilot.autoPilotOnOff(true);

        // These calls depend on their order, since each starts from the elevator left by the one
        // before. The first also gives the throttle 12 s to climb to its stop at 1.
        Assert.Equal(0.4f, ElevatorAfter(seconds: 12, target: 100));
        Assert.Equal(1, pilot.Aircraft.Require<AirplaneController>().throttle);
        Assert.Equal(-0.05f, ElevatorAfter(seconds: 2, target: -10));
        Assert.Equal(0.4f, ElevatorAfter(seconds: 0.9f, target: 9));
        Assert.Equal(0.1f, ElevatorAfter(seconds: 0.4f, target: 9));
        Assert.Equal(-0.1f, ElevatorAfter(seconds: 0.4f, target: 0));

        float ElevatorAfter(float seconds, int target)
        {
            autoPilot.updateAircraftPilot(speed: 300, heading: 0, verticalSpeed: 500, altitude: target);
            Game.Run(seconds);
            return autoPilot.autoInput.Y;
        }
    }
}
