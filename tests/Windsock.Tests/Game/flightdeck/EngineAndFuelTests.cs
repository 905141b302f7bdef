/*
 * Checks fuel, engine switches, thrust and reverse. The first two tests work FuelTanks directly,
 * without starting a flight; the others go through the engine panel's buttons and the throttle
 * keys in the flight scene. Thrust and fuel change over time, so those tests run for some seconds
 * before they compare, and shares are measured against a full value taken in the same flight.
 */
namespace Windsock.Tests;

public sealed class EngineAndFuelTests : FlightDeckTest
{
    /// <summary>
    /// A full-throttle burn takes 0.1 in all, 0.05 from each side. With 0.04 on the left the right
    /// side gives the whole 0.1, and a reverse throttle of -0.2 burns by its size, 0.01 a side.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 100, 99.95f, 99.95f)]
    [InlineData(1, 0.12f, 50, 0.12f, 49.95f)]
    [InlineData(1, 0.04f, 50, 0.04f, 49.9f)]
    [InlineData(1, 50, 0, 49.9f, 0)]
    [InlineData(-0.2f, 50, 50, 49.99f, 49.99f)]
    public void ABurnDrawsOnTheTanksThatCanGive(float throttle, float left, float right, float leftAfter, float rightAfter)
    {
        var tanks = new FuelTanks { qtdeLeft = left, qtdeRight = right };
        tanks.Burn(throttle);
        Assert.Equal(leftAfter, tanks.qtdeLeft, 0.0001f);
        Assert.Equal(rightAfter, tanks.qtdeRight, 0.0001f);
    }

    /// <summary>
    /// One step moves 0.05. Nothing moves when the receiving tank has no room for it, as at 99.97,
    /// when the giving tank is empty, or when centring finds both sides level.
    /// </summary>
    [Theory]
    [InlineData(FuelTanks.STATE_TO_LEFT, 50, 50, 0.05f)]
    [InlineData(FuelTanks.STATE_TO_LEFT, 99.97f, 50, 0)]
    [InlineData(FuelTanks.STATE_TO_RIGHT, 50, 50, -0.05f)]
    [InlineData(FuelTanks.STATE_TO_RIGHT, 0, 50, 0)]
    [InlineData(FuelTanks.STATE_TO_CENTER, 60, 50, -0.05f)]
    [InlineData(FuelTanks.STATE_TO_CENTER, 50, 50, 0)]
    public void CrossFeedingMovesFuelTowardsTheSelectedSide(int selector, float left, float right, float movedLeft)
    {
        var tanks = new FuelTanks { state = selector, qtdeLeft = left, qtdeRight = right };
        tanks.CrossFeed();
        Assert.Equal(left + movedLeft, tanks.qtdeLeft, 0.0001f);
        Assert.Equal(right - movedLeft, tanks.qtdeRight, 0.0001f);
    }

    /// <summary>
    /// One engine of four leaves 0.75 of the thrust and one of two leaves 0.5.
    /// </summary>
    [Theory]
    [InlineData(Airliner, 2, 0.75f)]
    [InlineData(nameof(Aircrafts.fighter_14), 1, 0.5f)]
    public void AStoppedEngineCostsItsOwnShareOfThePowerOnce(string aircraft, int stopped, float share)
    {
        Start(aircraft);
        OpenPanel("Engine");
        InputFeed.PressKey(Key.B);
        TapAndWait(Key.Digit5, 8);
        Assert.Equal(0.4f, Airplane.throttle, 0.001f);
        // Full thrust is taken after eight seconds at a steady throttle, since the later shares
        // are divided by it.
        float full = TotalThrust();

        Game.Click($"Engine{stopped}/Switch");
        // Holding Start while the engine is switched off must neither revive it nor lower the
        // total a second time.
        Game.Hold($"Engine{stopped}/Start", 2);
        Game.Run(8);
        Assert.Equal(share, TotalThrust() / full, 0.01f);

        Game.Click($"Engine{stopped}/Switch");
        Game.Run(1);
        // Switching on is not enough: the share stays down until Start has been held as well.
        Assert.Equal(share, TotalThrust() / full, 0.01f);
        Game.Hold($"Engine{stopped}/Start", 2);
        Game.Run(8);
        Assert.Equal(1, TotalThrust() / full, 0.01f);
    }

    private static float TotalThrust()
    {
        float total = 0;
        foreach (var engine in Scene.Require<KqEnginesManager>().engines)
        {
            // The thrust value of an engine that is off is left out of the sum.
            total += engine.on ? engine.thrust : 0;
        }

        return total;
    }

    [Theory]
    [InlineData(2, -1)]
    [InlineData(4, 1)]
    [InlineData(null, 0)]
    public void AnEngineSwitchedOffFallsSilentAndTheOthersSwingTheNoseTowardIt(int? stopped, int swing)
    {
        Start(Airliner);
        var runway = Airplane.Transform.Euler.Y;
        OpenPanel("Engine");
        if (stopped is { } engine)
        {
            Game.Click($"Engine{engine}/Switch");
        }

        TapAndWait(Key.Digit0, 8);
        // Rounding to whole degrees turns a drift of under half a degree into 0, and the signed
        // angle keeps a heading that crosses north from reading as almost a full turn.
        Assert.Equal(swing, Math.Sign(MathF.Round(Maths.SignedAngle(Airplane.Transform.Euler.Y - runway))));

        var engines = Scene.Require<KqEnginesManager>().engines;
        for (int i = 0; i < engines.Length; i++)
        {
            // Panel numbers start at 1 and the array at 0. With no engine stopped the comparison
            // is false for each, so all must be heard.
            Assert.Equal(i + 1 == stopped, engines[i].Stage1.Volume == 0);
        }
    }

    [Fact]
    public void DryTanksStopTheEngineUntilAResetFillsThem()
    {
        Start();
        OpenPanel("Engine");
        // No tank is selected, so the long dump drains both sides.
        Game.Hold("Dump", 70);
        TapAndWait(Key.Digit0);
        Assert.Equal(0, Airplane.throttle);

        TapAndWait(Key.Space);
        TapAndWait(Key.Space);
        OpenPanel("Engine");
        TapAndWait(Key.Digit0);
        Assert.Equal(1, Airplane.throttle);

        // Two burns: a repeating call that had doubled with each reset would take more.
        FuelTanks tanks = Scene.Require<HUDEngine>().Tanks;
        float before = tanks.qtdeLeft;
        Game.Run(3);
        Assert.InRange(before, 99.9f, 100);
        // At full throttle a burn takes 0.05 from each tank, so two burns cost the left one 0.1.
        Assert.Equal(0.1f, before - tanks.qtdeLeft, 0.001f);
    }

    [Fact]
    public void DumpingTheSelectedTankEmptiesItAloneAndTheOtherKeepsTheEngineRunning()
    {
        Start();
        OpenPanel("Engine");
        Game.Click("SelectLeft");
        Game.Hold("Dump", 70);
        TapAndWait(Key.Digit0);

        var panel = Scene.Require<HUDEngine>();
        Assert.Equal((0f, 0f), (panel.Tanks.qtdeLeft, panel.barLeft.Transform.LocalScale.X));
        // The right tank may lose only what the engine burns, not what was dumped.
        Assert.InRange(panel.Tanks.qtdeRight, 99.5f, 100);
        Assert.Equal(panel.Tanks.qtdeRight / 100, panel.barRight.Transform.LocalScale.X);
        Assert.Equal(1, Airplane.throttle);
    }

    [Theory]
    [InlineData(Trainer, 0)]
    [InlineData(Airliner, -0.2f)]
    public void TheLeverReachesReverseOnlyOnAJetAndSpringsBack(string aircraft, float lowest)
    {
        Start(aircraft);
        InputFeed.Press(Touch.Mouse, HeadlessGame.PointOn("Throttle"));
        // The press needs a frame of its own, so that the lever is gripped before the finger moves
        // to the screen's corner, far past the end of its travel.
        Game.Frame();
        InputFeed.Move(Touch.Mouse, Vector2.Zero);
        Game.Run(0.3f);
        Assert.Equal(lowest, Airplane.throttle, 0.001f);
        Assert.Equal(lowest < 0, Scene.Require<ReverseManager>().reverseStatus);

        InputFeed.Lift(Touch.Mouse);
        Game.Run(0.3f);
        Assert.Equal(0, Airplane.throttle);
        Assert.False(Scene.Require<ReverseManager>().reverseStatus);
    }
}
