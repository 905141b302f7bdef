namespace Windsock.Tests;

public sealed class ResetAndReplayTests : FlightDeckTest
{
    private static RewindButton Replay => Scene.Require<RewindButton>();

    [Theory]
    [InlineData(Trainer)]
    [InlineData(Rotorcraft)]
    public void AResetBringsAFreshAircraftAndLeavesNothingBehind(string aircraft)
    {
        Pilot pilot = Start(aircraft);
        TapAndWait(Key.Space, 4);
        int objects = Scene.ObjectCount;
        for (int views = 0; views < 3; views++)
        {
            Game.Tap(Key.C);
            TapAndWait(Key.Digit0, 2);
            Game.Click("btnReset");
            Assert.False(HeadlessGame.CanClick("btnReset"));
            Game.Run(4);
        }

        Near.Equal(Pilot.Runway.Start, pilot.Position, tolerance: 1);
        Assert.Equal((0, CameraManager.StartView), (Joystick3DLeft.JoyThrottle, CameraManager.cameraIndex));
        Assert.Single(Scene.FindAll<JoystickManche>());
        Assert.InRange(Scene.ObjectCount, 0, objects + 30);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AResetClosesTheThrottleInEveryLayout(int layout)
    {
        // With the keyboard, as choosing the sticks closes the throttle anyway.
        StickLayout.StoredIndex = layout;
        Start(byKeys: true);
        TapAndWait(Key.Digit6);
        TapAndWait(Key.Space);

        Assert.Equal(0, Joystick3DLeft.JoyThrottle);
    }

    [Fact]
    public void AReplayGoesBackTenSecondsAndHandsTheFlightBackAsItWas()
    {
        Pilot pilot = Start(byKeys: true);
        Assert.True(pilot.TakeOff());
        pilot.Hands.LetGo();
        Game.Run(1);
        Vector3 earlier = pilot.Position;
        Game.Run(10);
        (Vector3 position, Vector3 velocity) = (pilot.Position, pilot.Velocity);

        Game.Tap(Key.R);
        Assert.Equal(3, Clock.Scale);
        Assert.True(Game.RunUntil(() => Clock.Scale == 1, 4));
        Near.Equal(earlier, pilot.Position, tolerance: 6);

        Game.Tap(Key.R);
        Game.Tap(Key.Space);
        Assert.True(Game.RunUntil(() => !Replay.isClicked, 10.2f));
        Near.Equal(position, pilot.Position, tolerance: 4);
        Near.Equal(velocity, pilot.Velocity, tolerance: 1);
    }

    [Fact]
    public void TheSpeedReadoutFollowsTheReplayedFlight()
    {
        Pilot pilot = Start(byKeys: true);
        Assert.True(pilot.TakeOff());
        pilot.Hands.LetGo();
        Game.Run(11);
        HUDDigital speed = Scene.Require<HUDInfoMinimap>().lblSpeed;
        int flying = speed.n;

        Game.Tap(Key.R);
        var shown = new List<int>();
        Game.FrameEnded += () => shown.Add(speed.n);
        Assert.True(Game.RunUntil(() => !Replay.isClicked, 15));
        Assert.InRange(flying, 10, 100);
        Assert.All(shown[3..], replayed => Assert.InRange(replayed, flying / 2, 2 * flying));
    }

    [Fact]
    public void ARewindStopsAtTheOldestPoseOfTheCurrentAircraft()
    {
        Pilot pilot = Start();
        TapAndWait(Key.Digit0, 5);
        TapAndWait(Key.Space, 1);
        float furthest = 0;
        Game.FrameEnded += () => furthest = MathF.Max(furthest, Vector3.Distance(Pilot.Runway.Start, pilot.Position));

        Game.Click("btnReplay");
        Assert.True(Replay.isClicked);
        Assert.True(Game.RunUntil(() => !Replay.isClicked, 2));
        Assert.InRange(furthest, 0, 1);
    }

    [Fact]
    public void ARotorcraftSurvivesAReplayThroughItsLiftOffAndClimbsOn()
    {
        Pilot pilot = Start(Rotorcraft);
        Game.Tap(Key.Digit7);
        Assert.True(Game.RunUntil(() => pilot.Position.Y > 40, 20));
        Vector3 climb = pilot.Velocity;

        Game.Tap(Key.R);
        Assert.True(Replay.isClicked && Game.RunUntil(() => !Replay.isClicked, 15));

        Assert.False(PlayerAircraft.IsWrecked);
        Near.Equal(climb, pilot.Velocity, tolerance: 2);
    }

    [Fact]
    public void AResetEndsAReplay()
    {
        Pilot pilot = Start();
        TapAndWait(Key.Digit0, 5);
        TapAndWait(Key.R);
        Scene.Require<ResetAirplane>().Reset(destroyed: true);
        Game.Run(2);

        Assert.Equal((false, 1, false), (Replay.isClicked, Clock.Scale, pilot.Body.IsKinematic));
        Assert.True(HeadlessGame.CanClick("btnReset") && HeadlessGame.CanClick("btnReplay"));
    }
}
