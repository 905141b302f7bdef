/*
 * Feeds raw key and touch events in and checks what the game sees of them. InputFeed queues the
 * events and Game.Run turns them into frames and physics steps, in which EdgeCounter adds up the
 * edges of one key separately. The two counts show whether an edge was missed or seen twice.
 */
namespace Windsock.Tests;

public sealed class InputTests : EngineTest
{
    private readonly EdgeCounter edges;

    public InputTests() => edges = new SceneObject("edges").Add<EdgeCounter>();

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void FramesAndStepsEachSeeEveryKeyEdgeExactlyOnce(float frameRate)
    {
        Game.FrameRate = frameRate;
        for (int press = 0; press < 10; press++)
        {
            InputFeed.PressKey(Key.R);
            // Even presses run for no time, so both edges arrive together, while odd ones are held
            // for 0.1 seconds. Ten presses make 20 edges.
            Game.Run(press % 2 * 0.1f);
            InputFeed.ReleaseKey(Key.R);
            Game.Run(0.11f);
        }

        Assert.Equal((20, 20), (edges.InFrames, edges.InSteps));
    }

    [Fact]
    public void AKeyPressedWhileTimeStandsStillDoesNotReachTheNextStep()
    {
        Clock.Scale = 0;
        Game.Tap(Key.R);
        // The frames have seen both edges by now, so the steps that resume must not be handed them
        // late.
        Clock.Scale = 1;
        Game.Run(0.1f);

        Assert.Equal((2, 0), (edges.InFrames, edges.InSteps));
    }

    [Fact]
    public void TapsWithinOneFrameAreAllSeenAndLosingFocusReleasesEverything()
    {
        for (int tap = 0; tap < 2; tap++)
        {
            InputFeed.Press(Touch.Mouse, Vector2.One);
            InputFeed.Lift(Touch.Mouse);
        }

        InputFeed.Press(Touch.Mouse, Vector2.One);
        InputFeed.PressKey(Key.R);
        InputFeed.LoseFocus();
        List<TouchPhase> phases = [];
        Game.FrameEnded += () => phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase));

        Game.Run(1);

        // The third touch is never lifted, so losing focus ends it as Cancelled, and R comes up
        // without a release.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Cancelled], phases);
        Assert.False(Input.IsDown(Key.R));
    }

    private sealed class EdgeCounter : Component
    {
        public int InFrames { get; private set; }

        public int InSteps { get; private set; }

        private static int Edges => (Input.WentDown(Key.R) ? 1 : 0) + (Input.WentUp(Key.R) ? 1 : 0);

        protected override void OnFrame() => InFrames += Edges;

        protected override void OnPhysicsStep() => InSteps += Edges;
    }
}
