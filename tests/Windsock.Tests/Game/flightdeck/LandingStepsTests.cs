using Windsock.Content.Hud;

namespace Windsock.Tests;

/// <summary>
/// On the way down an airplane is told the one thing to do next, with its key: wheels down when they are up, and only then;
/// wings level; the throttle for the descent. On the ground the brake comes once it is slow enough to take it.
/// </summary>
public sealed class LandingStepsTests : FlightDeckTest
{
    private const string Cezna = "cezna_172";

    [Theory]
    [InlineData(0, false, "Wheels down: press G")]
    [InlineData(20, false, "Wheels down: press G")]
    [InlineData(0, true, "Wings level, 20% (key 3)")]
    [InlineData(20, true, "Level the wings: tap Left")]
    [InlineData(-20, true, "Level the wings: tap Right")]
    public void TheWayDownIsToldAStepAtATime(float bank, bool isGearDown, string expected)
    {
        KeySteps.Fit(Cezna);
        Assert.Equal(expected, LandingSteps.Step(bank, isGearDown));
    }

    // The trainer, which levels its own wings, is not told to level a small bank on the way down.
    [Fact]
    public void AnAirplaneThatLevelsItselfIsLeftToDoSo()
    {
        KeySteps.Fit(Trainer);
        Assert.Equal(Prompt.Descend.InAirplane, LandingSteps.Step(20, isGearDown: true));
    }

    [Theory]
    [InlineData(Cezna, 30, "Close the throttle (key 1), let it slow down")]
    [InlineData(Cezna, 12, "Close the throttle (key 1), hold B until stopped")]
    [InlineData("fighter_22", 30, "Close the throttle (key 1), let it slow down")]
    [InlineData("fighter_22", 20, "Close the throttle (key 1), hold B until stopped")]
    public void TheBrakeComesOnceTheAirplaneIsSlowEnough(string airplane, float speed, string expected)
    {
        LandingSteps.Fit(airplane);
        Assert.Equal(expected, LandingSteps.Rolling(speed));
    }
}
