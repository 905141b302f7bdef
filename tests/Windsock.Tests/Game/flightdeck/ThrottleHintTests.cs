/*
 * Follows the throttle and steering hints through a new pilot's first moves, a rotorcraft's
 * lift-off advice and repeated starts. Shown reads both hints from the scene, and a hint counts as
 * shown when its object can be found.
 */
namespace Windsock.Tests;

public sealed class ThrottleHintTests : FlightDeckTest
{
    private static (bool Throttle, bool Steering) Shown => (Scene.Find("ThrottleHint") is not null, Scene.Find("SteeringHint") is not null);

    [Fact]
    public void ANewPilotIsLedFromTheThrottleToTheSteeringAndThenLeftAlone()
    {
        Game.Open(SceneNames.Flight).ClickWhenReady("Done");
        Game.Run(2);
        Assert.Equal((true, false), Shown);

        Game.Slide("Throttle", 0.7f);
        Game.Run(2.5f);
        Assert.Equal((false, true), Shown);

        InputFeed.PressKey(Key.Right);
        Game.Run(2);
        Assert.Equal((false, false), Shown);
    }

    [Theory]
    [InlineData(Rotorcraft)]
    [InlineData("hc47")]
    public void ARotorcraftsHintNamesTheKeyOnWhichItsLiftMeetsItsWeight(string id)
    {
        var pilot = (RotorcraftPilot)Start(id);
        Game.Run(2);
        var advice = Scene.Require("ThrottleHint").RequireChild("Advice").RequireChild("Detail").Require<UiText>().Text;

        // The key marked 1 is idle, and each one after it adds a tenth.
        var key = 1 + (int)MathF.Round(10 * pilot.HoverThrottle);
        // A hover throttle of 0.6 gives key 7, so the text reads: Press 8 to lift off; 7 (60%)
        // hovers.
        Assert.Equal($"Press {key + 1} to lift off; {key} ({(key - 1) * 10}%) hovers", advice);
    }

    [Fact]
    public void OnlyTheFirstFiveStartsShowTheHintResetsIncluded()
    {
        Start();
        // Start makes the first start and each Space the next, so passes 1 to 5 expect the hint
        // and pass 6 expects none.
        for (int start = 1; start <= 6; start++)
        {
            Assert.Equal(start <= 5, Shown.Throttle);
            TapAndWait(Key.Space);
        }
    }
}
