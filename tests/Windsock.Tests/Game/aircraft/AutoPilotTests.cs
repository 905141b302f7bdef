namespace Windsock.Tests;

public sealed class AutoPilotTests
{
    [Theory]
    [InlineData(95, 100, 0, 0.01f / 6)]
    [InlineData(110, 100, 1, -0.0025f)]
    [InlineData(60, 100, 2, 0.005f)]
    [InlineData(20, 100, 5, 0.01f)]
    [InlineData(95, 100, -1, -0.01f)]
    [InlineData(105, 100, 1, -0.01f)]
    public void The_throttle_creeps_toward_the_speed_and_backs_off_while_it_changes(int knots, int target, float acc, float step) =>
        Assert.Equal(step, KqAutoPilot.ThrottleStep(knots, target, acc), 1e-6);

    [Theory]
    [InlineData(200, -9, -0.3f)]
    [InlineData(100, 4.9f, 0.15f)]
    [InlineData(101, 2.6f, -0.3f)]
    [InlineData(168, 0.9f, 0.15f)]
    [InlineData(185, 0.6f, -0.3f)]
    [InlineData(185, -0.6f, 0.3f)]
    public void The_climb_to_200_is_held_to_a_rate_that_narrows_on_the_way(int altitude, float verticalSpeed, float step) =>
        Assert.Equal(step, KqAutoPilot.PitchStep(altitude, 200, -500, verticalSpeed));

    [Theory]
    [InlineData(350, 10, 0, 0.04f)]
    [InlineData(10, 350, 0, -0.04f)]
    [InlineData(10, 350, 25, 0.04f)]
    [InlineData(350, 10, -25, -0.04f)]
    [InlineData(100, 115, 0, 0.02f)]
    [InlineData(100, 115, -9, -0.04f)]
    [InlineData(200, 197, 0, -0.01f)]
    public void The_aileron_turns_the_short_way_within_a_bank_limit(int heading, int target, float roll, float aileron) =>
        Assert.Equal(aileron, KqAutoPilot.Aileron(heading, target, roll), 1e-6);
}
