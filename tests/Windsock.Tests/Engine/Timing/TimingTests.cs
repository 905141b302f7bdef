/*
 * Checks delayed calls, repeating calls and routines against simulated time. A counter component
 * supplies the callback, the game is run for a set number of seconds, and the number of ticks
 * shows which calls came due. Scaling or stopping the clock separates game time from real time.
 */
namespace Windsock.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Counter counter;

    public TimingTests() => counter = new SceneObject("counter").Add<Counter>();

    /// <summary>
    /// Ten seconds hold 100 intervals of 0.1. At 144 frames a second an interval is 14.4 frames;
    /// rounding each one up to 15 would give 96 calls. At 5 frames a second two calls fall due in
    /// each frame but one runs, giving 50.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(30, 0.1f, 10)]
    [InlineData(30, 0, 0)]
    [InlineData(5, 1, 50)]
    public void ARepeatingCallRunsOnGameTimeWithoutDriftAndAtMostOnceAFrame(float frameRate, float scale, int calls)
    {
        Game.FrameRate = frameRate;
        Clock.Scale = scale;
        counter.Every(0.1f, 0.1f, counter.Tick);

        Game.Run(10);

        Assert.Equal(calls, counter.Ticks);
    }

    [Fact]
    public void TimedCallsOutlastDeactivationButNotCancellingOrRemoval()
    {
        counter.Every(1, 1, counter.Tick);
        // The same method is registered twice, yet two seconds give two ticks.
        counter.Every(1, 1, counter.Tick);
        counter.Owner.Active = false;
        Game.Run(2);
        Assert.Equal(2, counter.Ticks);

        counter.After(0.5f, counter.Tick);
        // This is a new delegate, but it equals the earlier ones because target and method match.
        // It stops the repeating call as well as the delayed one.
        counter.Cancel(counter.Tick);
        Game.Run(2);

        counter.After(0.5f, counter.Tick);
        counter.DestroyNow();
        Game.Run(2);
        Assert.Equal((2, 0), (counter.Ticks, Timers.Count));
    }

    [Fact]
    public void ALongFrameIsCutShortAndKeepsCallsInTheOrderOfTheirTimes()
    {
        List<int> order = [];
        counter.After(0.4f, () => order.Add(3));
        counter.After(0.2f, () => order.Add(2));
        counter.After(0.1f, () => order.Add(1));

        Game.Frame(5);

        // The calls were registered in reverse. The one due at 0.4 is missing, so the five-second
        // frame advanced game time by less than that.
        Assert.Equal([1, 2], order);
    }

    [Fact]
    public void ARoutineWaitsOnEitherClockAndEndsWhenItsObjectIsDeactivated()
    {
        Clock.Scale = 0;
        counter.Run(counter.Steps());
        // The routine runs up to its first wait inside the Run call, before any frame.
        Assert.Equal(1, counter.Ticks);

        Game.Run(5);
        // The real-time wait ends although the clock is stopped; the game-time wait after it
        // cannot.
        Assert.Equal(2, counter.Ticks);

        counter.Owner.Active = false;
        counter.Owner.Active = true;
        Clock.Scale = 1;
        // Long enough for the remaining one-second wait, so an unchanged count shows that
        // reactivating does not resume the routine.
        Game.Run(5);
        Assert.Equal(2, counter.Ticks);
    }

    private sealed class Counter : Component
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;

        public IEnumerator<Wait> Steps()
        {
            Tick();
            yield return Wait.RealSeconds(1);
            Tick();
            yield return Wait.Seconds(1);
            Tick();
        }
    }
}
