/*
 * Checks that a reset brings a fresh aircraft and that a replay rewinds the flight, plays it
 * forward and hands it back. Most tests fly through a Pilot, trigger RewindButton or ResetAirplane
 * by key, button or direct call, and compare poses, clock and controls afterwards. Crash gives
 * them a wreck by flying alone. PoseRingTests needs no game and checks how a stride is read from
 * recorded poses.
 */
using Windsock.Content.Services;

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
        // Counted after a first reset, so that what one reset leaves behind is already included.
        // Growth over three more may not exceed 30 objects.
        int objects = Scene.ObjectCount;
        for (int views = 0; views < 3; views++)
        {
            // Changing the view and opening the throttle first gives the reset something to undo;
            // both are compared with their starting values at the end.
            Game.Tap(Key.C);
            TapAndWait(Key.Digit0, 2);
            Game.Click("btnReset");
            // The button is shut while a reset is under way, so each round has to let time pass
            // before the next click.
            Assert.False(HeadlessGame.CanClick("btnReset"));
            Game.Run(4);
        }

        Near.Equal(Pilot.Runway.Start, pilot.Position, tolerance: 1);
        Assert.Equal(Pilot.Runway.Heading, pilot.Heading, tolerance: 1);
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

    // The crash timer resets between frames, so a stick held meanwhile is not dragged back into place before it is drawn.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AResetPutsOnlyTheThrottleStickAtRest(int layout)
    {
        StickLayout.StoredIndex = layout;
        Start();
        var reset = Scene.Require<ResetAirplane>();
        // Which stick carries the throttle depends on the layout, so the sticks and their pads are
        // paired up here and the rest of the test can ignore the sides.
        bool leftThrottle = StickLayout.Current.Left.Carries(PilotAxis.Throttle);
        (Joystick3D throttle, string throttlePad, Joystick3D other, string otherPad) = leftThrottle
            ? (reset.joyLeft, "LeftStick", reset.joyRight, "RightStick")
            : (reset.joyRight, "RightStick", reset.joyLeft, "LeftStick");
        // Taken before any touch, as the reference for a stick at rest.
        Vector3 idle = throttle.Transform.LocalEuler;
        HoldStick(throttlePad, 0.5f, 0.8f, finger: 0);
        // The throttle must stay where it was left when the finger lifts, as the check for 0.8
        // confirms. The other stick keeps its finger, so it is still held when the reset comes.
        InputFeed.Lift(0);
        HoldStick(otherPad, 0.5f, 0.1f, finger: 1);
        Vector3 held = other.Transform.LocalEuler;
        Assert.Equal(0.8f, Joystick3DLeft.JoyThrottle, tolerance: 0.01f);

        // No frame runs after this call, so the checks see what the reset itself did and not what
        // a later update put right.
        reset.Reset(destroyed: true);

        Assert.Equal(0, Joystick3DLeft.JoyThrottle);
        Near.Equal(idle, throttle.Transform.LocalEuler);
        Near.Equal(held, other.Transform.LocalEuler);
    }

    [Fact]
    public void AFigureFlownAfterACrashIsRecognised()
    {
        var pilot = (AirplanePilot)Start();
        Assert.True(pilot.TakeOff());
        pilot.Fly(() => pilot.Steer(-40, 0, 1), 10);
        Assert.True(PlayerAircraft.IsWrecked);
        // Leaves time for the wreck to be replaced. The same pilot then flies the new aircraft,
        // whose manoeuvres must be recognised too.
        Game.Run(3.5f);

        Assert.True(pilot.TakeOff() && new Aerobatics(pilot).Fly(MissionType.Roll));
    }

    [Fact]
    public void AReplayGoesBackTenSecondsAndHandsTheFlightBackAsItWas()
    {
        Pilot pilot = Start(byKeys: true);
        Assert.True(pilot.TakeOff());
        pilot.Hands.LetGo();
        Game.Run(1);
        // Noted ten seconds before the replay starts, so it is the pose that the rewind should
        // reach.
        Vector3 earlier = pilot.Position;
        Game.Run(10);
        (Vector3 position, Vector3 velocity) = (pilot.Position, pilot.Velocity);

        Game.Tap(Key.R);
        Assert.Equal(3, Clock.Scale);
        // The rewind runs at three times the pace, so ten seconds take about 3.3 and fit within
        // the limit of 4. The clock is back at 1 once the forward part begins.
        Assert.True(Game.RunUntil(() => Clock.Scale == 1, 4));
        Near.Equal(earlier, pilot.Position, tolerance: 6);

        // Neither another replay nor a reset may cut in now: the forward part must still end
        // within its ten seconds at the pose and velocity of before.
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
        // Guards the comparison below: a reading of 0 would shrink the allowed range to nothing,
        // and a wild one would make it meaningless.
        Assert.InRange(flying, 10, 100);
        // The first three frames are left out. After them a reading of 60, for example, may range
        // from 30 to 120.
        Assert.All(shown[3..], replayed => Assert.InRange(replayed, flying / 2, 2 * flying));
    }

    [Fact]
    public void ARewindStopsAtTheOldestPoseOfTheCurrentAircraft()
    {
        Pilot pilot = Start();
        TapAndWait(Key.Digit0, 5);
        // The reset leaves an aircraft about one second old, after a run at power by the one
        // before it. Poses kept from that run would carry the rewind down the runway, beyond the
        // limit of 1.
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
        // At this height the climb is recent enough for the replay to pass through the lift-off,
        // where contact with the ground could wreck the aircraft.
        Assert.True(Game.RunUntil(() => pilot.Position.Y > 40, 20));
        Vector3 climb = pilot.Velocity;

        Game.Tap(Key.R);
        Assert.True(Replay.isClicked && Game.RunUntil(() => !Replay.isClicked, 15));

        Assert.False(PlayerAircraft.IsWrecked);
        Near.Equal(climb, pilot.Velocity, tolerance: 2);
    }

    [Theory]
    [InlineData(Trainer)]
    [InlineData(Rotorcraft)]
    public void AWreckIsNotReplayedAndCanStillBeReset(string aircraft)
    {
        Pilot pilot = Start(aircraft, byKeys: true);
        Crash(pilot);
        Game.Run(0.5f);

        Game.Tap(Key.R);
        // The clock is checked too, since a refused replay must not leave its faster pace behind.
        Assert.Equal((false, 1), (Replay.isClicked, Clock.Scale));
        Assert.True(HeadlessGame.CanClick("btnReset"));
    }

    [Fact]
    public void TheBannerShowsOnlyTipsOfTheMomentOnTheGroundAndOnTheWreck()
    {
        // A balloon objective is needed for the tip about targets, which is expected on the
        // ground.
        var mission = new DefinitionMission
        {
            name = "Mission_01",
            city = LoadAircraftOfMenu.DefaultLocation,
            missionTypes = [MissionType.Balloon],
            missionQuantity = [1],
        };
        Pilot pilot = FreeFlight.Start(Game, Rotorcraft, mission, byKeys: true);
        Assert.True(Game.RunUntil(() => Array.Exists(Scene.FindAll<TipDisplay>(), display => display.tips == FlyingTips.Short), 30));
        UiText banner = Scene.FindAll<TipDisplay>().Single(display => display.tips == FlyingTips.Short).text;
        var shown = new HashSet<string>();
        // Collects whatever the banner says in each frame. Both phases share the set, so it is
        // emptied once the wreck is there.
        Game.FrameEnded += () => shown.Add(banner.Text);

        // Waiting on the runway before the first take-off: nothing about landing, replays or manoeuvres.
        Game.Run(300);
        Assert.Equal(
            ["C changes the view; V goes behind the aircraft.", "Esc pauses, and lets you choose sticks or keys.",
                "Small, smooth inputs fly best.", "Space puts you back at the start.", "Targets are always near the airfield."],
            shown.Order());

        Crash(pilot);
        Assert.True(Game.RunUntil(() => PlayerAircraft.IsWrecked, 60));
        // Gives the banner time to drop a tip from the flight, which would otherwise be collected
        // as one shown on the wreck.
        Game.Run(0.5f);
        shown.Clear();
        Game.Run(300);
        Assert.Equal(
            ["C changes the view; V goes behind the aircraft.", "Esc pauses, and lets you choose sticks or keys.", "Space puts you back at the start."],
            shown.Order());
    }

    [Fact]
    public void AResetEndsAReplay()
    {
        Pilot pilot = Start();
        TapAndWait(Key.Digit0, 5);
        TapAndWait(Key.R);
        // Comes in the middle of the replay. The clock and the body's physics must return to
        // normal even though the replay did not run to its end.
        Scene.Require<ResetAirplane>().Reset(destroyed: true);
        Game.Run(2);

        Assert.Equal((false, 1, false), (Replay.isClicked, Clock.Scale, pilot.Body.IsKinematic));
        Assert.True(HeadlessGame.CanClick("btnReset") && HeadlessGame.CanClick("btnReplay"));
    }

    // Flown into the ground by the keys: an airplane dives at full power, a rotorcraft falls from a height with the nose down.
    private void Crash(Pilot pilot)
    {
        if (pilot is AirplanePilot airplane)
        {
            Assert.True(airplane.TakeOff());
            airplane.Fly(() => airplane.Steer(-40, 0, 1), 10);
        }
        else
        {
            // A pilot already above 150 skips the climb; from lower down the fall might not be
            // hard enough to count on.
            if (pilot.Position.Y < 150)
            {
                Game.Tap(Key.Digit0);
                Assert.True(Game.RunUntil(() => pilot.Position.Y > 150, 60));
            }

            Game.Tap(Key.Digit1);
            InputFeed.PressKey(Key.Up);
            Game.RunUntil(() => PlayerAircraft.IsWrecked, 30);
            // Released even if no wreck came about, so the held key does not steer whatever the
            // test does next.
            InputFeed.ReleaseKey(Key.Up);
        }

        Assert.True(PlayerAircraft.IsWrecked);
    }
}

public sealed class PoseRingTests
{
    // The aircraft moves on by 1, 2, 3 ... between poses, so a stride says which two poses it was read from.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 2)]
    [InlineData(2, 5, 2)]
    [InlineData(3, 0, 2)]
    [InlineData(3, 9, 2)]
    [InlineData(5, 0, 4)]
    [InlineData(5, 2.5f, 3)]
    [InlineData(5, 9, 2)]
    public void AStrideIsReadFromPosesTheRingHolds(int poses, float posesBack, float stride)
    {
        var ring = new PoseRing();
        var aircraft = new SceneObject("Aircraft").Transform;
        for (int i = 1; i <= poses; i++)
        {
            // Successive poses lie at 1, 3, 6, 10 and 15, with gaps of 2, 3, 4 and 5.
            aircraft.Position += Vector3.Forward * i;
            ring.Record(aircraft);
        }

        // With five poses, 0 back gives 4, the gap before the newest one; 2.5 back gives 3, and 9
        // back is held to the oldest gap, 2. Fewer than two poses have no gap and give 0.
        Assert.Equal(stride, ring.StrideAt(posesBack));
    }
}
