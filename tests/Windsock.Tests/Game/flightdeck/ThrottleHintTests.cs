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
        Game.Run(1);
        Assert.Equal((false, true), Shown);

        InputFeed.PressKey(Key.Right);
        Game.Run(2);
        Assert.Equal((false, false), Shown);
    }

    [Fact]
    public void OnlyTheFirstFiveStartsShowTheHintResetsIncluded()
    {
        Start();
        for (int start = 1; start <= 6; start++)
        {
            Assert.Equal(start <= 5, Shown.Throttle);
            TapAndWait(Key.Space);
        }
    }
}
