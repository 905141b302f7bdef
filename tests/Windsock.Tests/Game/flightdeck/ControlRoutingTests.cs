/*
 * Checks how sticks and keys become aileron, elevator, rudder and throttle. Each test starts a
 * flight, feeds touches or keys, lets frames run so that the input is taken in, and reads the
 * controls back from the airplane or helicopter. StickLayout.StoredIndex picks the layout and is
 * set before the start.
 */
namespace Windsock.Tests;

public sealed class ControlRoutingTests : FlightDeckTest
{
    /// <summary>
    /// Packs the three axes as X for aileron, Y for elevator and Z for rudder, so one comparison
    /// covers them.
    /// </summary>
    private static Vector3 RollPitchRudder => new(Airplane.inputAileron, Airplane.inputElevator, Airplane.inputRudder);

    // The left stick stands a little low and half right, the right one a little high and far beyond its left edge.
    [Theory]
    [InlineData(0, -1f, 0.5f, 0.25f, 0.58f)]
    [InlineData(1, -1f, -0.8f, 0.25f, 0.45f)]
    [InlineData(2, 0.5f, 0.5f, -0.5f, 0.58f)]
    [InlineData(3, 0.5f, -0.8f, -0.5f, 0.45f)]
    public void EachLayoutRoutesBothSticksAndKeepsOnlyTheThrottle(int layout, float roll, float pitch, float rudder, float throttle)
    {
        StickLayout.StoredIndex = layout;
        Start();

        // Separate fingers keep both sticks held at once. In layout 0 the left x of 0.75 is 0.5
        // off centre and gives rudder 0.25, its y of 0.45 is -0.1 off centre and gives pitch 0.5,
        // the right x is past the edge and stops at roll -1, and the right y of 0.58 is the
        // throttle as it stands.
        HoldStick("LeftStick", 0.75f, 0.45f, finger: 0);
        HoldStick("RightStick", -1, 0.58f, finger: 1);
        Near.Equal(new Vector3(roll, pitch, rudder), RollPitchRudder);

        InputFeed.Lift(0);
        InputFeed.Lift(1);
        Game.Run(0.3f);
        Assert.Equal(Vector3.Zero, RollPitchRudder);
        Assert.Equal(throttle, Airplane.throttle, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASteeringKeyRampsUpAndCentresInEitherMode(bool keyboardMode)
    {
        Start(byKeys: keyboardMode);
        InputFeed.PressKey(Key.Down);
        InputFeed.PressKey(Key.Left);
        InputFeed.PressKey(Key.X);
        Game.Run(0.1f);
        // A tenth of a second in, the elevator must be on its way but short of full, which a jump
        // to 1 would fail.
        Assert.InRange(Airplane.inputElevator, 0.1f, 0.4f);

        Game.Run(0.5f);
        Near.Equal(new Vector3(-1, 1, 0.5f), RollPitchRudder);

        // No key is lifted here; losing the focus alone has to let go of them.
        InputFeed.LoseFocus();
        Game.Run(0.4f);
        Assert.Equal(Vector3.Zero, RollPitchRudder);
    }

    [Fact]
    public void TheDigitKeysSetTheThrottleInTenthsFromIdleAndZeroOpensItFully()
    {
        Start();
        Key[] keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9, Key.Digit0];
        List<float> throttles = [];
        foreach (Key key in keys)
        {
            TapAndWait(key, 0.2f);
            throttles.Add(Airplane.throttle);
        }

        // Digit n gives (n - 1) / 10 up to 0.8 for Digit9, then Digit0 goes straight to 1, so no
        // digit gives 0.9.
        Assert.Equal([0, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 1], throttles);
    }

    [Fact]
    public void AHeldStickOutranksTheKeysForItsOwnAxesOnly()
    {
        Start();
        HoldStick("LeftStick", 0.5f, 0.55f);
        InputFeed.PressKey(Key.Down);
        InputFeed.PressKey(Key.Right);
        Game.Run(0.6f);
        // Down alone would pull the elevator to 1, but the stick's height of 0.55 holds it at
        // -0.5, while roll, which this stick does not steer, follows the Right key.
        Near.Equal(new Vector3(1, -0.5f, 0), RollPitchRudder);
    }

    [Fact]
    public void TheRudderLatchesOnFAndHButNotOnTheGearKey()
    {
        Start();
        // The order counts: G is tried while the rudder is centred, F must swing it over from H's
        // side, and X must bring it back.
        foreach ((Key key, float rudder) in new[] { (Key.G, 0), (Key.H, 1), (Key.F, -1), (Key.X, 0) })
        {
            TapAndWait(key);
            Assert.Equal(rudder, Airplane.inputRudder);
        }
    }

    [Fact]
    public void AStickIsReleasedWhenItsTouchEndsDuringAPause()
    {
        Start();
        HoldStick("LeftStick", 1, 0);
        Game.Tap(Key.Escape);
        // The finger goes up between the two Escape taps, while the flight is paused, so the stick
        // has to notice it on its own.
        InputFeed.Lift(Touch.Mouse);
        Game.Run(0.2f);
        TapAndWait(Key.Escape);

        Assert.False(Joystick3DLeft.Down);
        Assert.Equal(Vector3.Zero, RollPitchRudder);
    }

    [Fact]
    public void OnlyATouchThatBeginsOnAVisibleUncoveredStickMovesIt()
    {
        Game.Open(SceneNames.Flight).ClickWhenReady("Done");
        Vector2 stick = HeadlessGame.PointOn("RightStick");
        // This drag begins in the middle of the screen and only ends on the stick, so it must not
        // take hold.
        Game.Drag(Display.Size / 2, stick);
        Assert.Equal(0, Joystick3DLeft.JoyThrottle);

        Game.Click("btnHelp0");
        Game.Drag(stick, stick);
        Game.Tap(Key.Digit0);
        Assert.Equal(0, Joystick3DLeft.JoyThrottle);

        Array.ForEach([Key.Escape, Key.Escape, Key.K, Key.Escape], Game.Tap);
        Game.Drag(stick, stick);
        Assert.Equal(0, Joystick3DLeft.JoyThrottle);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void TheSticksFollowAResizedWindow(int width, int height)
    {
        Start();
        Display.Resize(width, height);
        Game.Run(0.1f);
        // HoldStick reads the pad's area afresh, so 0.75 of the width gives 0.5 only if the
        // stick's own mapping has moved with the window.
        HoldStick("RightStick", 0.75f, 0.5f);
        Assert.Equal(0.5f, Airplane.inputAileron, 0.001f);
    }

    /// <summary>Full stick tilts a rotorcraft's nose only as far as its tuning lets it.</summary>
    [Fact]
    public void ARotorcraftGetsRollAndPitchReversedAndItsPitchOnlyAsFarAsItsTuningLetsIt()
    {
        StickLayout.StoredIndex = 1;
        Start(Rotorcraft);
        // Layout 1 puts roll and pitch on the right stick. An x of 0.75 is half right and comes
        // out as roll -0.5; a y of 0 is full travel and comes out as minus the pitch reach.
        HoldStick("RightStick", 0.75f, 0);
        var helicopter = Scene.Require<Helicopter>();
        float reach = Content.Rotorcraft.RotorcraftContent.DesignOf(Rotorcraft)!.Handling.PitchReach;
        // A reach near 0 or 1 would make the next check pass without showing that the tuning
        // limits the pitch.
        Assert.InRange(reach, 0.1f, 0.9f);
        Near.Equal(new Vector3(-0.5f, -reach, 0), new Vector3(helicopter.inputAileron, helicopter.inputNose, helicopter.inputRudder));
    }
}
